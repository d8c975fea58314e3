using Jigsaw.Desktop;
using Jigsaw.Local;

return Launcher.Run(args, Prepare);

static Action<Runtime> Prepare(LaunchOptions options)
{
    var deployment = options.ReadDeployment();
    return runtime => LocalGame.Start(runtime, deployment);
}
