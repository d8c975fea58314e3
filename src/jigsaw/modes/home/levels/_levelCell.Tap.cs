public sealed partial class _levelCell
{
    private void OnTapped()
    {
        // Taken once at the tap, so that the dialog's answer and the ad's callback still start
        // this level if LoadData has bound the cell to another meanwhile.
        var (level, state) = (_lvlData, CurrentState);
        if (state == State.Locked || !_isLoadedTexture)
            return;
        bool isWon = state == State.Played;
        bool isHalfDone = LevelProgressSave.Ins.IsLevelProgress(level.Index);
        if (isWon || isHalfDone)
            PlayAgainDialog.Ask(LevelType.NORMAL, level.GetSprite(), isWon, isHalfDone, Play);
        else
            Play();

        // The level starts only from the ad call's callback, whatever its argument.
        void Play() =>
            AdsManager.ShowInterstitial(
                _ => StartRoutine(GameManagers.Instance.StartLevel(level, LevelType.NORMAL)),
                isWon ? "ReplayGame" : "PlayGame"
            );
    }
}
