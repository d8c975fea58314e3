public sealed partial class _galleryBtn
{
    /// <summary>Stretches to any size.</summary>
    public static Template<_galleryBtn> Template { get; } =
        new(c =>
            Ui.PictureCard(
                c._solvedTxt = Ui.Photo(),
                c._unsolvedTxt = Ui.Photo(),
                c._iconLoading = Ui.Spinner(Palette.SoftInk).Object,
                c._lockedBtn = Ui.LockMark(),
                c._playBtn = Ui.SmallPlayMark(),
                c._levelNumberTxt = Ui.NumberTag(),
                Ui.ProgressTag(out c._txtProgress),
                c._goPlayed = Ui.DoneMark().Object,
                c._lockedAll = Ui.LockMark().Hidden().Object
            ).Object
        );
}
