using PellamCore;

// The list comes back at its top and at its next level, wherever it was left. Scrolled far from there, it has let the
// pictures of both go to make room for others: they are painted again while another page shows, with the daily card's,
// so that the page shows them from the first frame back.
public sealed partial class _mainUI
{
    private void PaintComebackAhead()
    {
        // Nothing comes back to a page that goes with the game's end.
        if (Runtime.Current.HasQuit || _levelLoop._levelBtnList.FirstOrDefault()?.Get<_levelCell>() is not { } card)
            return;
        var size = card._unsolvedTxt.Object.WorldRect.Size;
        int window = _levelLoop._maxRowCapacity * _levelLoop.maxCol;
        int nextRow = Math.Min(UserProfileData.Ins.archivedLevel, _levelLoop.maximumLevel - 1) / _levelLoop.maxCol;
        var items = Enumerable.Range(0, window).Union(Enumerable.Range(nextRow * _levelLoop.maxCol, window));
        foreach (int item in items.Where(item => item < _levelLoop.maximumLevel))
            PaintAhead(ImageBundleManager.Instance.GetSprite(item), size);
        PaintAhead(_dailyPlay._imgContent.Sprite, _dailyPlay._imgContent.Object.WorldRect.Size);
    }

    private static void PaintAhead(Sprite? shown, Vector2 size)
    {
        if (shown?.Texture is Picture picture)
            Runtime.Current.Stage.Pictures.MakeAhead(picture, size);
    }
}
