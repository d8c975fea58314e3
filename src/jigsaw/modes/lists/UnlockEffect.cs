/// <summary>A picture card's lock melts away while its number shrinks; then the number returns with the play mark.</summary>
public sealed class UnlockEffect(Label number, Image padlock, Image playMark)
{
    private const float HalfSeconds = 1;

    public void Play()
    {
        number.Object.TweenScale(0, HalfSeconds).From(1).Eased(Ease.InQuad);
        number.Object.TweenScale(1, HalfSeconds).From(0).After(HalfSeconds).Eased(Ease.OutQuad);
        padlock.TweenAlpha(0, HalfSeconds).From(1).OnStart(ShowLocked).Then(() => padlock.Hidden());
        playMark.TweenAlpha(1, HalfSeconds).From(0).After(HalfSeconds).OnStart(() => playMark.Object.SetActive(true));
    }

    /// <summary>A card that is recycled halfway through would otherwise carry the effect over to another level.</summary>
    public void Stop()
    {
        padlock.KillTweens();
        playMark.KillTweens();
        number.Object.KillTweens();
        padlock.Alpha = playMark.Alpha = 1;
        number.Scaled(1);
    }

    private void ShowLocked()
    {
        padlock.Object.SetActive(true);
        playMark.Hidden();
    }
}
