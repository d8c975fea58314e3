namespace Jigsaw.Platform;

/// <summary>Fades a whole tree, or switches off its controls.</summary>
public sealed class Group : Component
{
    public float Alpha
    {
        get;
        set => SetLook(ref field, value);
    } = 1;

    /// <summary>When false the controls inside still take presses, and do nothing with them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false the pointer passes through everything inside.</summary>
    public bool BlocksPointer { get; set; } = true;
}
