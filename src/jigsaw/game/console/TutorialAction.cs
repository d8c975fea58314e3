/*
 * Pairs a step's id with the actions that TutorialGame runs on entering and leaving it; a null
 * action is skipped.
 */
namespace Pellam;

/// <summary>One step of a <see cref="TutorialGame"/>.</summary>
public sealed class TutorialAction(string tutorialID, Action? actionEnter, Action? actionExit)
{
    public string TutorialID = tutorialID;
    public Action? ActionEnter = actionEnter;
    public Action? ActionExit = actionExit;

    public void CallActionEnter() => ActionEnter?.Invoke();

    public void CallActionExit() => ActionExit?.Invoke();
}
