/// <summary>A layout preset: how a board of one size is cut into pieces.</summary>
public sealed class LevelDesign
{
    /// <summary>The board size's position in <see cref="PresetSource.sizePreset"/>.</summary>
    public int SizeType;

    /// <summary>Saved plays name pieces by their position here, so a shipped order must never change.</summary>
    public List<Figure> Figures = [];

    /// <summary>The last part of its path; see <see cref="PresetName"/>.</summary>
    public string name { get; set; } = "";

    /// <summary>The built-in layout of that name, shared by all callers; null when there is none.</summary>
    public static LevelDesign? Find(PresetName name)
    {
        var design = Assets.Load<LevelDesign>($"levelpresets/{name}");
        design?.name = name.ToString();
        return design;
    }
}
