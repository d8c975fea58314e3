/// <summary>The board sizes.</summary>
public sealed partial class PresetSource
{
    /// <summary>Columns and rows. Levels and layouts refer to a size by its position here.</summary>
    public List<Vector2Int> sizePreset = [];
    public List<Figure> Figures = [];
}
