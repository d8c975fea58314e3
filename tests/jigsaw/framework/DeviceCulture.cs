using System.Globalization;

namespace Jigsaw.Tests.Framework;

/// <summary>Gives this thread a culture until it is disposed.</summary>
internal sealed class DeviceCulture : IDisposable
{
    private readonly CultureInfo before = CultureInfo.CurrentCulture;

    public DeviceCulture(string name) => CultureInfo.CurrentCulture = new CultureInfo(name);

    public void Dispose() => CultureInfo.CurrentCulture = before;
}
