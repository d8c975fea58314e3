namespace Jigsaw.Platform;

/// <summary>Named states of an object, each a tween. Playing one stops the one before.</summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, Func<Tween>> states = [];
    private Tween? playing;

    public string? State { get; private set; }

    public Animator Define(string state, Func<Tween> animation)
    {
        states[state] = animation;
        return this;
    }

    /// <summary>A state that was never defined is ignored.</summary>
    public void Play(string state)
    {
        if (!states.TryGetValue(state, out var animation))
            return;
        playing?.Kill();
        (State, playing) = (state, animation());
    }
}
