/// <summary>A dialog without behaviour of its own.</summary>
public sealed class CommonDialog : DialogBase
{
    public static Template<CommonDialog> Template { get; } = new(d => PlainDialog.Look(d, "Jigsaw"));
}

/// <summary>A dialog without behaviour of its own, kept for a player profile.</summary>
public sealed class ProfileDialog : DialogBase
{
    public static Template<ProfileDialog> Template { get; } = new(d => PlainDialog.Look(d, "Profile"));
}

file static class PlainDialog
{
    public static SceneObject Look(DialogBase dialog, string title) =>
        Ui.Modal(Ui.Veil(), Ui.Sheet(Ui.Title(title), Ui.PrimaryButton("OK").Also(ok => ok.Clicked += dialog.Hide)));
}
