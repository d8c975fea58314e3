/// <summary>A level with its picture.</summary>
public class LevelData : Level;
