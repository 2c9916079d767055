/*
 * Fills an alert's labels, wires its buttons and closes it once. RootUI opens the alert and then
 * calls SetData, which passes each button through Bind and starts the optional timer. Buttons and
 * timer meet in CloseOnce, which calls OnClose to destroy the object.
 */
namespace Nivra;

/// <summary>A notice or a question. It is made for one showing, and destroys itself when it closes.</summary>
public class AlertView : View
{
    /// <summary>The object that holds the title's label.</summary>
    public SceneObject? title;

    public SceneObject? message;
    public Button? okButton;
    public Button? cancelButton;
    public float timeHide;

    private bool isClosed;

    public void SetData(AlertSetup? setup)
    {
        if (setup is null)
        {
            Logg.LogError("AlertView: setup is null.");
            return;
        }

        // An alert that nothing else would close keeps a button that only closes it.
        bool wouldStay = setup is { onOk: null, onCancel: null, timeHide: <= 0f };
        SetLabel(title, setup.title, "Title");
        SetLabel(message, setup.message, "Message");
        Bind(okButton, setup.onOk, keep: wouldStay);
        // Cancel is the fallback closer only when there is no OK button: with no actions, no time
        // and both buttons present, OK stays and cancel is hidden.
        Bind(cancelButton, setup.onCancel, keep: wouldStay && okButton is null);
        SetTimeHide(setup.timeHide);
    }

    public virtual void SetTimeHide(float time)
    {
        if (time <= 0f)
            return;

        timeHide = time;
        Tween.Call(time, CloseOnce, this).InRealTime();
    }

    public virtual void OnClose()
    {
        isClosed = true;
        Logg.Log(FormattableString.Invariant($"AlertView: OnClose called. Time hide left {timeHide}"));
        Owner.Destroy();
    }

    protected override void OnDisable() => RemoveListeners();

    protected override void OnDestroy() => RemoveListeners();

    private static void SetLabel(SceneObject? holder, string text, string role)
    {
        if (holder is null || string.IsNullOrEmpty(text))
            return;

        if (holder.Get<Label>() is { } label)
            label.Text = text;
        else
            Logg.LogError($"[AlertView] {role}: no text label was found.");
    }

    private void Bind(Button? button, Action? action, bool keep)
    {
        if (action is null && !keep)
        {
            button?.Owner.SetActive(false);
            return;
        }

        button.BindButton(() =>
        {
            // The action runs first, while the alert still exists; if it throws, this click does
            // not close the alert.
            action?.Invoke();
            CloseOnce();
        });
    }

    private void CloseOnce()
    {
        // A click and the timer can both arrive here; isClosed, set in OnClose, lets only the
        // first through. An override of OnClose must call the base for that to hold.
        if (!isClosed)
            OnClose();
    }

    private void RemoveListeners()
    {
        okButton?.RemoveListeners();
        cancelButton?.RemoveListeners();
    }
}
