public sealed partial class _levelCell
{
    /// <summary>
    /// UpdateState shows one of the two photos: the solved one for a won level, otherwise the
    /// other, greyed while locked. _txtNumPuzzle has a box of its own because ShowNote switches the
    /// label's parent.
    /// </summary>
    public static Template<_levelCell> Template { get; } =
        new(c =>
            Ui.PictureCard(
                c._solvedTxt = Ui.Photo(),
                c._unsolvedTxt = Ui.Photo().With(c.lockedGrey = new GreyFilter()),
                c._iconLoading = Ui.Spinner(Palette.SoftInk).Object,
                c._lockedBtn = Ui.LockMark(),
                Ui.Box(c._txtNumPuzzle = Ui.Text("", TextStyle.Body.In(Palette.White))).At(0, -70),
                c._playBtn = Ui.PlayMark(),
                c._levelNumberTxt = Ui.NumberTag(),
                Ui.ProgressTag(out c._txtProgress),
                c._iconPlayDone = Ui.DoneMark().Object,
                c._lockAll = Ui.LockMark().Hidden().Object
            ).Object
        );
}
