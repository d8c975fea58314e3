namespace Jigsaw.Platform;

/// <summary>While enabled, takes the colour out of its object and everything under it.</summary>
public sealed class GreyFilter : Component;
