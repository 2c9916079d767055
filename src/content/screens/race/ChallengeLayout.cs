/*
 * Builds the banner and gives ChallengeUI its labels, icons and clips. The one Template object is
 * reached two ways: GameplayLayout hands it to the race display, and Register files it under
 * ChallengeUI.TemplatePath, which must happen before a lookup by that path.
 */
namespace ClosePass.Content;

/// <summary>The goal banner at the start of a mission or challenge race: a title, an icon and the goal in one line.</summary>
internal static class ChallengeLayout
{
    public static Template Template { get; } = ClosePass.Engine.Template.Of<ChallengeUI>(ChallengeUI.TemplatePath, Build);

    public static void Register() => Resources.Register(ChallengeUI.TemplatePath, Template);

    private static void Build(ChallengeUI banner)
    {
        var root = banner.Owner;
        root.Place(Anchor.Center, new Vector2(0f, -150f), new Vector2(1020f, 260f));
        var panel = root.Panel("Panel", opacity: 0.9f);
        panel.Fill();
        banner.missionTxt = panel.Heading("Title", "MISSION", 60f, gold: true, alignment: Anchor.Center);
        banner.missionTxt.Fill(new Insets(0f, 28f, 0f, 140f));
        banner.desTxt = panel.Heading("Goal", "", 33f, alignment: Anchor.Center);
        banner.desTxt.ReadsTags = true;
        banner.desTxt.Fill(new Insets(40f, 130f, 40f, 40f));
        // The star and the Targets row share one spot and are both built active; these two
        // references let the component tell them apart.
        banner.iconPoint = panel.Icon("Points", Emblems.GoldStar, 84f).Place(Anchor.Top, new Vector2(0f, -24f), new Vector2(84f)).Owner;
        var icons = panel.Box("Targets").Place(Anchor.Top, new Vector2(0f, -24f), new Vector2(200f, 84f));
        icons.Add<RowLayout>(layout =>
        {
            layout.Spacing = 24f;
            layout.Alignment = Anchor.Center;
        });
        icons.Icon("Destroy", Icons.Sparkle, 78f, Palette.Amber);
        icons.Icon("NearMiss", Icons.Bolt, 78f, Palette.Owned);
        // Despite the field's name, this is the whole row, with the Destroy icon as well as the
        // NearMiss one.
        banner.iconNearmiss = icons;
        var player = root.Add<ClipPlayer>(added => added.UsesGameTime = false);
        player.Clip("FadeIn").Fade(root, 0f, 1f, 0f, 0.3f, TweenEase.OutQuad).Scale(root, 0.8f, 1f, 0f, 0.4f, TweenEase.OutBack);
        // Hide waits until 0.36, just after the 0.35 second fade, so the banner is fully
        // transparent when it goes.
        player.Clip("FadeOut").Fade(root, 1f, 0f, 0f, 0.35f, TweenEase.InQuad).Call(0.36f, banner.Hide);
        banner.animator = player;
    }
}
