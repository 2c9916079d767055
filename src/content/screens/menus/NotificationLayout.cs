namespace ClosePass.Content;

/// <summary>The short notice: a message on a pill near the top, which closes by itself.</summary>
internal static class NotificationLayout
{
    public static Template<NotificationUI> Template { get; } = new("NotificationUI", Build);

    private static void Build(SceneObject root)
    {
        root.Add<NotificationUI>(added =>
        {
            added.viewType = EViewType.Popup;
            added.depth = 200;
        });
        var player = root.Screen();
        root.Get<UiGroup>()!.BlocksPointer = false;
        root.Get<FocusScope>()!.Mode = FocusMode.Shared;
        // The pill is as wide as its message, so that a short notice does not reach over the panels beside it.
        var pill = root.Panel("Notice", Measures.ButtonHeight / 2f, opacity: 0.96f)
            .Place(Anchor.Top, new Vector2(0f, -170f), new Vector2(0f, Measures.ButtonHeight));
        foreach (var backing in pill.Children)
            backing.Box().IgnoresLayout = true;

        pill.Box().FitsWidth = true;
        pill.Add<RowLayout>(row => row.Padding = new Insets(42f, 0f));
        var message = pill.Text("Message", "", Measures.SmallText, Palette.Text, Anchor.Center);
        message.Box.FitsWidth = true;
        message.Box.SizeDelta = new Vector2(0f, Measures.ButtonHeight);
        message.ReadsTags = false;
        root.Get<NotificationUI>()!.message = message.Owner;
        player.Clip("FadeIn")
            .Fade(root, 0f, 1f, 0f, 0.2f)
            .Move(pill, new Vector2(0f, 40f), Vector2.Zero, 0f, 0.3f, TweenEase.OutBack);
        player.Clip("FadeOut").Fade(root, 1f, 0f, 0f, 0.2f);
        root.Get<NotificationUI>()!.PlayFadesOnOpenAndHide(player);
    }
}
