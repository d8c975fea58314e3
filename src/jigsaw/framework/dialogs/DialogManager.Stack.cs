/*
 * Queues dialogs and shows them in a chain. AddToStack only prepares a hidden dialog;
 * ShowDialogsInStack pops one and hooks itself to that dialog's next hide, so each hide brings up
 * the next until the stack is empty. Adding A and then B shows B first, then A.
 */
namespace Pellam.Core;

// Dialogs shown one after another, the last added first, each when the one before has hidden.
public sealed partial class DialogManager
{
    public readonly Stack<DialogBase> StackDialog = new();

    /// <summary>Runs once, when the stack has run empty.</summary>
    public Action? ActionOnEndStackDialog;

    public T? AddToStack<T>()
        where T : DialogBase
    {
        var dialog = GetDialog<T>();
        if (dialog is not null)
            StackDialog.Push(dialog.Hidden());
        return dialog;
    }

    public void ShowDialogsInStack()
    {
        if (!StackDialog.TryPop(out var dialog))
        {
            (var finished, ActionOnEndStackDialog) = (ActionOnEndStackDialog, null);
            // The slot is emptied before this call, so the action can set a new one for a later
            // run.
            finished?.Invoke();
            return;
        }
        dialog.actionShowNextDialog = () =>
        {
            Log.Info($"[stack]({StackDialog.Count}) on hide: {dialog.Object.Name}{GetAllNameOfDialogOnStack()}");
            ShowDialogsInStack();
        };
        Log.Info($"[stack]({StackDialog.Count}) show: {dialog.Object.Name}{GetAllNameOfDialogOnStack()}");
        dialog.Show();
    }

    public bool IsEmptyStack() => StackDialog.Count == 0;

    public bool HasDialogInStack() => !IsEmptyStack();

    public string GetAllNameOfDialogOnStack() =>
        string.Concat(StackDialog.Select((dialog, index) => $"\n{index + 1}. {dialog.Object.Name}")) + "\n";
}
