using Utils;

/// <summary>
/// The sound, music and vibration switches. Each takes effect as it is flipped, and the profile keeps them all as the
/// dialog closes, in one write: a game killed afterwards starts with them as they were left.
/// </summary>
public sealed partial class SettingDialog : DialogBase
{
    /// <summary>A row's position is its setting's id.</summary>
    public List<SettingOption> _optionList = [];
    public Label _title = null!;
    public SceneObject _background = null!;
    public SceneObject _blackFade = null!;
    public Button _privacyBtn = null!;
    public Button _termBtn = null!;
    public Button _okBtn = null!;

    private const int SoundId = 0;
    private const int MusicId = 1;
    private const int VibrationId = 2;

    private bool isChanged;

    private static UserProfileData Profile => UserProfileData.Ins;

    public bool GetToggling(int id) =>
        id switch
        {
            SoundId => Profile.SoundSettingEnable,
            MusicId => Profile.MusicSettingEnable,
            VibrationId => Profile.VibrateEnable,
            _ => false,
        };

    public void Toggling(int id, bool answer)
    {
        isChanged |= id is SoundId or MusicId or VibrationId;
        switch (id)
        {
            case SoundId:
                Profile.UpdateSoundEnableState(answer);
                break;
            case MusicId:
                Profile.UpdateMusicEnableState(answer);
                break;
            case VibrationId:
                Profile.VibrateEnable = answer;
                if (answer)
                    GameUtils.VibrateShort();
                break;
        }
    }

    public void DialogClose()
    {
        if (isChanged)
            Profile.Save();
        Destroy();
    }

    protected override void OnStart()
    {
        foreach (var (id, row) in _optionList.Index())
            Connect(row, id);
        _okBtn.Clicked += () =>
        {
            AudioManager.Play(SoundDefines.Click);
            DialogClose();
        };
    }

    private void Connect(SettingOption row, int id)
    {
        var toggle = row._onOffToggle;
        row._button?.Clicked += () =>
        {
            toggle?.SetState(!toggle.GetState());
            AudioManager.Play(SoundDefines.Click);
        };

        // In this order, opening the dialog writes nothing.
        toggle?.SetState(GetToggling(id));
        toggle?.AddAction(isOn => Toggling(id, isOn));
    }
}
