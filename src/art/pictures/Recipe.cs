namespace Jigsaw.Art.Pictures;

/// <summary>Everything that decides a picture: equal recipes give equal pixels.</summary>
/// <param name="Subject">The name of a <see cref="Pictures.Subject"/>.</param>
/// <param name="Composition">An index into the subject's compositions.</param>
/// <param name="Light">An index into the subject's looks.</param>
/// <param name="Seed">Varies the small things.</param>
public readonly record struct Recipe(string Subject, int Composition, int Light, int Seed);
