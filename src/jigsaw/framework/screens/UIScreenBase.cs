/*
 * Shows or hides a screen by switching its object active or inactive.
 */
namespace Pellam.Screens;

public abstract class UIScreenBase : Component
{
    public string _uiScreenName = "";

    public virtual void Hide() => Object.SetActive(false);

    public virtual void Show() => Object.SetActive(true);
}
