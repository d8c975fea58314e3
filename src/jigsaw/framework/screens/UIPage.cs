namespace Pellam.Screens;

/// <summary>Marks a page of a screen.</summary>
public class UIPage : Component;
