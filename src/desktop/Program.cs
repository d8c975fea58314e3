using Jigsaw.Desktop;

return Launcher.Run(args, Prepare);

static Action<Runtime> Prepare(LaunchOptions options)
{
    options.ReadSettingsFile();
    return _ => Assets.AddEmbedded(System.Reflection.Assembly.Load("Jigsaw.Game"));
}
