namespace ClosePass.Game;

/// <summary>Paints the body through its painters, one for each painted material of the car.</summary>
public sealed class Druvo_VehicleUpgrade_PaintManager : Druvo_UpgradeComponent, IDruvo_LoadoutComponent
{
    public Druvo_VehicleUpgrade_Paint[] paints = [];
    public Color color = Color.White;

    /// <summary>Each painter's authored colour, taken from its shared material, which painting never changes.</summary>
    public List<Color> defaultColors = [];

    public override void Initialize()
    {
        GetAllPainters();
        if (paints.Length == 0 || Loadout is not { } stored)
            return;

        color = stored.paint;
        if (stored.HasPaint)
            BuyPaint(color);
        else
            Restore();

        defaultColors.Clear();
        foreach (var painter in paints)
        {
            if (painter.paintMaterial is { } material && material.Has(painter.idColor))
                defaultColors.Add(material.GetColor(painter.idColor));
        }
    }

    /// <summary>Paints the body and its spoilers in the bought colour, and keeps it.</summary>
    public void BuyPaint(Color newColor)
    {
        if (!Paint(newColor))
            return;

        FindCustomizer()?.SpoilerManager?.Paint(newColor);
        Refresh(this);
        Save();
    }

    public void Preview(Color newColor) => Paint(newColor);

    public override void Restore()
    {
        if (Loadout is { } stored)
            color = stored.paint;

        GetAllPainters();
        for (int i = 0; i < defaultColors.Count && i < paints.Length; i++)
            paints[i].UpdatePaint(defaultColors[i]);
    }

    public void GetAllPainters()
    {
        if (paints.Length == 0 || Array.Exists(paints, painter => !painter.IsAlive()))
            paints = [.. Owner.GetAllInChildren<Druvo_VehicleUpgrade_Paint>(includeInactive: true)];
    }

    public void UpdateLoadout(Druvo_CustomizationLoadout loadout) => loadout.paint = color;

    /// <returns>Whether there was a painter to paint with.</returns>
    private bool Paint(Color newColor)
    {
        GetAllPainters();
        if (paints.Length == 0)
            return false;

        color = newColor;
        foreach (var painter in paints)
            painter.UpdatePaint(newColor);

        return true;
    }
}
