/// <summary>Press feedback whose click can wait for the release.</summary>
public sealed class GButtonPlusClick : GButtonPlus
{
    public bool _isPlaySoundWhenRelease;

    protected override bool ClicksOnPress => base.ClicksOnPress && !_isPlaySoundWhenRelease;

    public override void OnClick(PointerEvent pointer)
    {
        if (_isPlaySoundWhenRelease && canPlaySoundActive && _button?.Interactable == true)
            AudioManager.Play(SoundDefines.Click);
    }
}
