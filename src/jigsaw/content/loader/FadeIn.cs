namespace Jigsaw.Content;

/// <summary>Brings an element from invisible to its resting alpha. An element has one fade at a time.</summary>
internal sealed class FadeIn
{
    private static readonly PerRun<Dictionary<Graphic, FadeIn>> running = new(() => []);

    private readonly Graphic element;
    private readonly float restingAlpha;

    private FadeIn(Graphic element) => (this.element, restingAlpha) = (element, element.Alpha);

    private bool HoldsElement => running.Value.GetValueOrDefault(element) == this;

    /// <param name="done">
    /// Runs when the time is up, even if the element was destroyed, let go or taken over; at once, with null
    /// answered, when there is nothing to fade.
    /// </param>
    public static FadeIn? Start(Graphic element, float seconds, Action done)
    {
        running.Value.GetValueOrDefault(element)?.LetGo();
        if (seconds <= 0 || element.Alpha <= 0)
        {
            done();
            return null;
        }
        var fade = running.Value[element] = new FadeIn(element);
        fade.Show(0);
        Tweens.Value(0, 1, seconds, fade.Show).Eased(Ease.Linear).Then(fade.LetGo).Then(done);
        return fade;
    }

    /// <summary>Leaves the element at its resting alpha and touches it no more.</summary>
    public void LetGo()
    {
        if (!HoldsElement)
            return;
        Show(1);
        running.Value.Remove(element);
    }

    private void Show(float share)
    {
        if (HoldsElement && element.IsAlive)
            element.Alpha = restingAlpha * share;
    }
}
