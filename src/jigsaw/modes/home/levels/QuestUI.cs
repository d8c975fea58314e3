/// <summary>The parts of one quest row on the level page.</summary>
public sealed class QuestUI
{
    /// <summary>
    /// Null until Build has run. UpdateQuestUI then shows the row only while its quest is not null.
    /// </summary>
    public SceneObject _qSlot = null!;
    public Image _qBackground = null!;
    /// <summary>
    /// Shares the right-hand spot with _lockedIcon and _progressTxt. ShowQuest keeps exactly one of
    /// the three visible: the check if the quest is complete, else the lock if it is locked, else
    /// the progress.
    /// </summary>
    public SceneObject _completedCheck = null!;
    public SceneObject _lockedIcon = null!;
    public Label _progressTxt = null!;
    public Label _qName = null!;

    /// <summary>Makes the row's look, hidden until it has a quest.</summary>
    public SceneObject Build() =>
        _qSlot = Ui.Box(
                Ui.Shadow(Metrics.SmallCorner),
                _qBackground = Ui.Ground(Shapes.SmallCard, Palette.White),
                _qName = Ui.TextBox("", TextStyle.Caption).Aligned(Anchor.Left).Fill(32, 0, 200, 0),
                _progressTxt = Ui.Text("", TextStyle.Tag).At(Anchor.Right, -32),
                _completedCheck = Ui.Mark(Icons.Check, 56, Palette.Teal, Palette.White).At(Anchor.Right, -32).Object,
                _lockedIcon = Ui.Icon(Icons.Lock, 56, Palette.SoftInk).At(Anchor.Right, -32).Object
            )
            .Sized(Metrics.SheetWidth, 88)
            .Named("Quest")
            .Hidden();
}
