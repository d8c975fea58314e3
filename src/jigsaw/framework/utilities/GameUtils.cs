/*
 * Sends both haptic calls through one private gate, which reads the player's setting at each call.
 */
namespace Utils;

/// <summary>Haptics, when the player has them on.</summary>
public static class GameUtils
{
    public static void VibrateShort() => Vibrate(HapticPattern.Selection);

    public static void VibrateFail() => Vibrate(HapticPattern.Failure);

    private static void Vibrate(HapticPattern pattern)
    {
        if (UserProfileData.Ins.VibrateEnable)
            Haptics.Play(pattern);
    }
}
