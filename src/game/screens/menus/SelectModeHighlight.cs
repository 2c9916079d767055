namespace ClosePass.Game;

/// <summary>Tells the home screen when its mode card is highlighted, by the pointer or by the focus.</summary>
public sealed class SelectModeHighlight : Component
{
    /// <summary>The card's id on the home screen; 0 is none, so cards count from 1.</summary>
    public int id;

    public Button? button;

    private bool wasLit;

    /// <summary>The card's look was just reset: the next frame lights it again if it is still highlighted.</summary>
    public void Rearm() => wasLit = false;

    protected override void OnFrame()
    {
        // A locked card takes no press, so it must not light up and offer PLAY either.
        bool isLit = button is { IsInteractable: true }
            && (button.IsHovered || (button.IsFocused && World.Current.Ui.ShowsFocus));
        if (isLit && !wasLit)
            Owner.GetInParents<SelectModeUI>()?.SelectMode(id);

        wasLit = isLit;
    }
}
