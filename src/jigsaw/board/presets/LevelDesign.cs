/// <summary>A layout preset: how a board of one size is cut into pieces.</summary>
public sealed partial class LevelDesign
{
    /// <summary>The board size's position in <see cref="PresetSource.sizePreset"/>.</summary>
    public int SizeType;

    /// <summary>Saved plays name pieces by their position here, so a shipped order must never change.</summary>
    public List<Figure> Figures = [];
}
