namespace ClosePass.Content;

/// <summary>The garage's screens and popups and their share of the screen list.</summary>
internal static class GarageLayouts
{
    public static IEnumerable<Template> Templates()
    {
        yield return GarageLayout.Template;
        yield return UpgradeLayout.Template;
        yield return UnlockNewCarLayout.Template;
    }
}
