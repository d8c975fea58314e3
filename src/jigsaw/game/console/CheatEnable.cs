/// <summary>Keeps the developer console, on whose object it sits, from the player.</summary>
public sealed class CheatEnable : Component
{
    protected override void OnCreate() => Object.SetActive(false);
}
