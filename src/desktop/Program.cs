/*
 * Reads the deployment before any window opens, then starts the game with it.
 */
using Jigsaw.Desktop;
using Jigsaw.Local;

return Launcher.Run(args, Prepare);

static Action<Runtime> Prepare(LaunchOptions options)
{
    var deployment = options.ReadDeployment();
    // Runs beside the launch, which never waits for it.
    _ = Task.Run(() => LocalGame.Rehearse(deployment));
    return runtime => LocalGame.Start(runtime, deployment);
}
