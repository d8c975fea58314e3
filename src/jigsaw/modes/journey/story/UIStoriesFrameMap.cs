using Pellam.SO;

/// <summary>A book's frames, laid out down the page along a winding trail.</summary>
public sealed partial class UIStoriesFrameMap : Component
{
    /// <summary>In the order of the frames.</summary>
    public List<_JourneyFrameCell> frames = [];

    public JourneyData _journeyData { get; private set; } = null!;

    public void Setup(JourneyData data)
    {
        _journeyData = data;
        _JourneyFrameCell.NumFrameDownloading = 0;
        LayOut(data._numJourney);
        foreach (var (frame, cell) in frames.Index())
            cell.SetupFrame(data.GetLevelData(frame), JourneyProfileData.Ins.GetFrameState(data.index, frame));
    }
}
