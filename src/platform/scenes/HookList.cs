namespace Jigsaw.Platform;

/// <summary>The components that want one hook. Hooks may enable and disable components while the list runs.</summary>
internal sealed class HookList(FrameHooks hook)
{
    private readonly List<Component> components = [];

    public void Offer(Component component)
    {
        if ((component.Hooks & hook) == 0 || (component.ListedFor & hook) != 0 || !Wants(component))
            return;
        component.ListedFor |= hook;
        components.Add(component);
    }

    public void Run()
    {
        var runtime = Runtime.Current;
        int kept = 0;
        for (int i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (!Wants(component))
            {
                component.ListedFor &= ~hook;
                continue;
            }
            components[kept++] = component;
            if (IsDue(component, runtime))
                component.RunHook(hook);
        }
        components.RemoveRange(kept, components.Count - kept);
    }

    private bool Wants(Component component) =>
        component.IsRunning && !(hook == FrameHooks.Start && component.HasStarted);

    // First-frame hooks run during a pause too: what is on screen under an overlay is never in its template state.
    private bool IsDue(Component component, Runtime runtime) =>
        hook == FrameHooks.Start || (component.HasStarted && runtime.Runs(component.Object));
}
