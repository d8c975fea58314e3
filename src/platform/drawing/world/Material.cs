namespace Jigsaw.Platform;

/// <summary>One renderer's drawing properties, by name.</summary>
public sealed class Material
{
    private readonly Renderer owner;
    private readonly Dictionary<string, float> floats = [];

    internal Material(Renderer owner) => this.owner = owner;

    /// <summary>The "_Color" property, which every material has.</summary>
    public Color Color
    {
        get => owner.Color;
        set => owner.Color = value;
    }

    /// <summary>What a <see cref="QuadRenderer"/> shows.</summary>
    public Texture? MainTexture
    {
        get;
        set
        {
            field = value;
            owner.Host?.Redraw();
        }
    }

    public float GetFloat(string name) => floats.GetValueOrDefault(name);

    public void SetFloat(string name, float value)
    {
        floats[name] = value;
        owner.Host?.Redraw();
    }
}
