using Xunit.v3;

namespace Jigsaw.Tests;

/// <summary>
/// Marks tests that start programs, windows or servers: the slow ones, and those that need the machine's tools. A quick
/// run leaves them out with <c>dotnet test --no-build -- --filter-not-trait Category=Outside</c>.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Method)]
public sealed class OutsideAttribute : Attribute, ITraitAttribute
{
    public IReadOnlyCollection<KeyValuePair<string, string>> GetTraits() => [new("Category", "Outside")];
}
