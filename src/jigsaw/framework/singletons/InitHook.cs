using System.Reflection;

namespace Pellam;

internal static class InitHook
{
    /// <summary>Calls the instance's parameterless <c>Init</c>, if it has one of the given visibility.</summary>
    public static void Call(object instance, BindingFlags visibility) =>
        instance
            .GetType()
            .GetMethod("Init", visibility | BindingFlags.Instance, [])
            ?.Invoke(instance, BindingFlags.DoNotWrapExceptions, null, null, null);
}
