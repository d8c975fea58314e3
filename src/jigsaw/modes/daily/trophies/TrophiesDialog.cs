/// <summary>The page that holds the shelf of a year's trophies.</summary>
public sealed class TrophiesDialog : TransientDialog
{
    public Button _btnBack = null!;

    public static Template<TrophiesDialog> Template { get; } =
        new(d => Ui.NightPage("Trophies", out d._btnBack, TrophiesShelf.Template.Build()));

    protected override void OnStart() => _btnBack.Clicked += () => DialogManager.Instance.HideDialog<TrophiesDialog>();
}
