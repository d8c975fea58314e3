namespace Jigsaw.Platform;

/// <summary>Something that the player operates. Its object's rectangle takes presses.</summary>
public abstract class Control : Component, IPressHandler
{
    private const float DimmedAlpha = 0.4f;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            Dimmed?.Alpha = value ? 1 : DimmedAlpha;
        }
    } = true;

    /// <summary>Fades while the control's own switch is off.</summary>
    public Group? Dimmed { get; set; }

    /// <summary>Its own switch is on, and so are those of all the groups around it.</summary>
    public bool IsUsable
    {
        get
        {
            for (var node = Object; node is not null; node = node.Parent)
                if (node.Get<Group>() is { Enabled: true, Interactable: false })
                    return false;
            return Interactable && IsRunning;
        }
    }

    public virtual void OnPointerDown(PointerEvent pointer) { }

    public virtual void OnPointerUp(PointerEvent pointer) { }
}
