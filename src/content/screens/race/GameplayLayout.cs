/*
 * Builds the race display's tree under a GameplayUI and stores in its fields the pieces that
 * change during a race. Build makes a Hud child and passes it to one helper per region; the
 * helpers return nothing and write straight to the view. AddOverlays then works on the root
 * itself, so its pieces are siblings of Hud, lie over it and do not depend on its being shown. The
 * texts and fill amounts set here are starting values.
 */
namespace ClosePass.Content;

/// <summary>
/// The race display, laid out as the look sets it: distance top left, the distance bar and clock top centre, coins
/// and pause top right, the speed dial bottom left and nitro bottom right. The overlays lie beside the head-up display.
/// </summary>
internal static partial class GameplayLayout
{
    /// <summary>
    /// The margin shared by the corners. Offsets run right and up from the anchor, so a top right
    /// piece takes (-Edge, -Edge) and a bottom left one (Edge, Edge).
    /// </summary>
    private const float Edge = 30f;

    /// <summary>
    /// The engine's type is written in full because the bare name, inside this class, means this
    /// method.
    /// </summary>
    public static Template Template() => ClosePass.Engine.Template.Of<GameplayUI>(nameof(GameplayUI), Build);

    private static void Build(GameplayUI view)
    {
        var root = view.Owner;
        root.Box().Stretch();
        root.Add<UiGroup>(group => group.BlocksPointer = false);
        view.viewType = EViewType.Screen;
        var hud = root.Box("Hud").Fill();
        AddDistancePanel(view, hud);
        AddDistanceBar(view, hud);
        AddCounters(view, hud);
        AddDial(view, hud);
        AddButtons(view, hud);
        view.policeUI = PoliceLayout.Build(hud);
        AddScorePopup(view, hud);
        AddOverlays(view, root);
        // The goal banner is not built with the display; the view gets the template to make it
        // from.
        view.challengeTemplate = ChallengeLayout.Template;
    }

    /// <summary>Top left: how far the run has gone.</summary>
    private static void AddDistancePanel(GameplayUI view, SceneObject hud)
    {
        var panel = hud.Panel("Distance", opacity: 0.82f);
        panel.Place(Anchor.TopLeft, new Vector2(Edge, -Edge), new Vector2(330f, 126f));
        view.distanceGroup = panel;
        panel.Italic("Caption", "DISTANCE", 21f, Palette.Cyan).Fill(new Insets(36f, 66f, 20f, 16f));
        view.distance = panel.Heading("Value", "0.00KM", 54f, gold: true).Fill(new Insets(36f, 14f, 20f, 44f));
    }

    /// <summary>Top centre: the bar to the finish with its markers, and the clock and mission goal beneath it.</summary>
    private static void AddDistanceBar(GameplayUI view, SceneObject hud)
    {
        var top = hud.Box("TopCentre").Place(Anchor.Top, new Vector2(0f, -Edge + 6f), new Vector2(660f, 72f));
        // The bar has its own group beside TimeBar, so switching distanceBar off leaves the clock
        // and the goal in place.
        var group = top.Box("DistanceBar").Fill();
        view.distanceBar = group;
        var bar = group.Panel("Bar", radius: 30f, opacity: 0.82f);
        bar.Place(Anchor.Top, Vector2.Zero, new Vector2(660f, 72f));
        view.fillBar = bar;
        // The track runs from 30 to 579 of the panel's 660 units; the finish flag starts at 593,
        // so a marker's centre at the far end stops just before it.
        var track = bar.Box("Track").Place(Anchor.Left, new Vector2(30f, 0f), new Vector2(549f, 18f));
        var fill = track.Bar("Fill", 18f);
        // The fill sits in a holder of its own, which is stretched over the track so that a full
        // amount spans all 549 units.
        fill.Owner.Parent!.Fill();
        fill.FillAmount = 0f;
        view.fillDistance = fill;
        view._checkPoint = Marker(track, "CheckPoint", HudArt.CheckpointMark, new Vector2(12f, 40f));
        view.AIPoint = Marker(track, "AIPoint", HudArt.RivalMarker, new Vector2(30f, 30f));
        // AIPoint is built with the first of these. Both are painted 30 by 30, so one can replace
        // the other without a new size.
        view.ai = [HudArt.RivalMarker, HudArt.PoliceMarker];
        // Added last of the three markers, so the player's lies on top where they meet.
        view.playerPoint = Marker(track, "PlayerPoint", HudArt.PlayerMarker, new Vector2(36f, 36f));
        bar.Picture("Finish", HudArt.Checkers).Place(Anchor.Right, new Vector2(-22f, 0f), new Vector2(45f, 36f));

        // Starts right under the 72 unit bar. Inside it the clock ends at 12 + 54 = 66 and the
        // mission begins at 72.
        var timeBar = top.Box("TimeBar").Place(Anchor.Top, new Vector2(0f, -71.5f), new Vector2(660f, 150f));
        view._timeBar = timeBar.Box();
        var clock = timeBar.Pill("Clock", 54f);
        clock.Place(Anchor.Top, new Vector2(0f, -12f), new Vector2(210f, 54f));
        clock.Icon("Icon", Icons.Stopwatch, 30f, Palette.Amber).Place(Anchor.Left, new Vector2(18f, 0f), new Vector2(30f));
        view.timeLeft = clock.Italic("Time", "0m 0s", 30f, alignment: Anchor.Center).Fill(new Insets(40f, 0f, 10f, 0f));

        var mission = timeBar.Box("Mission").Place(Anchor.Top, new Vector2(0f, -72f), new Vector2(660f, 60f));
        view._mission = mission;
        view._descMission = mission.Text("Goal", "", 25f, Palette.Text, Anchor.Center);
        view._descMission.ReadsTags = true;
        // The with expression makes a changed copy, so the style that Plain returns is left as it
        // was.
        view._descMission.Style = KitType.Plain(25f) with { Shadow = KitType.HardShadow };
        view._descMission.Fill(new Insets(0f, 24f, 0f, 0f));
        view._valueMission = mission.Heading("Count", "0/0", 33f, gold: true, alignment: Anchor.Center);
        view._valueMission.Fill(new Insets(0f, -22f, 0f, 30f));
        view._tick = mission.Icon("Tick", Icons.Check, 42f, Palette.Owned).Owner;
        view._tick.Place(Anchor.Center, new Vector2(0f, -40f), new Vector2(42f)).SetActive(false);
    }

    /// <summary>
    /// Pinned to the track's left end with its pivot in the middle, a marker's x is the distance of
    /// its centre along the track: 0 is the start, 274.5 halfway and 549 the finish, whatever the
    /// marker's size.
    /// </summary>
    private static UiRect Marker(SceneObject track, string name, Sprite sprite, Vector2 size)
    {
        var marker = track.Picture(name, sprite);
        marker.Box.Pin(Anchor.Left);
        marker.Box.Pivot = Anchor.Center;
        marker.Box.SizeDelta = size;
        marker.Box.AnchoredPosition = Vector2.Zero;
        return marker.Box;
    }

    /// <summary>Top right: the run's coins and gems, a challenge's points, and the pause button.</summary>
    private static void AddCounters(GameplayUI view, SceneObject hud)
    {
        // The extra 102 leaves room for the pause button: 84 for its width and 18 for the gap.
        var holder = hud.Box("TopRight").Place(Anchor.TopRight, new Vector2(-Edge - 102f, -Edge), new Vector2(420f, 78f));
        var counters = holder.Add<TopLeftUI>();
        view.topLeftUI = counters;

        var coinGroup = holder.Box("Coins").Fill();
        var coins = coinGroup.Pill("CoinPill", 78f);
        coins.Place(Anchor.Right, Vector2.Zero, new Vector2(240f, 78f));
        coins.Icon("Coin", Emblems.Coin, 51f).Place(Anchor.Left, new Vector2(14f, 0f), new Vector2(51f));
        counters.coinTxt = coins.Heading("Count", "0", 33f, alignment: Anchor.Right).Fill(new Insets(70f, 0f, 26f, 0f));
        var gems = coinGroup.Pill("GemPill", 78f);
        // The coin pill's 240 and a gap of 12 give the 252; with the gems' 168 the two fill the
        // holder's 420 exactly.
        gems.Place(Anchor.Right, new Vector2(-252f, 0f), new Vector2(168f, 78f));
        gems.Icon("Gem", Emblems.Gem, 48f).Place(Anchor.Left, new Vector2(14f, 0f), new Vector2(48f));
        counters.gemTxt = gems.Heading("Count", "0", 33f, alignment: Anchor.Right).Fill(new Insets(64f, 0f, 24f, 0f));

        // Takes the same place at the right as the coins, so the two groups are not for showing
        // together; this one starts hidden.
        var pointGroup = holder.Box("Points").Fill();
        var points = pointGroup.Pill("PointRow", 78f);
        points.Place(Anchor.Right, Vector2.Zero, new Vector2(260f, 78f));
        points.Icon("Star", Emblems.GoldStar, 48f).Place(Anchor.Left, new Vector2(16f, 0f), new Vector2(48f));
        counters.pointTxt = points.Heading("Count", "0/0", 33f, gold: true, alignment: Anchor.Right).Fill(new Insets(70f, 0f, 26f, 0f));
        pointGroup.SetActive(false);

        var pause = hud.IconButton("Pause", Icons.Sprite(PauseIcon), 84f);
        pause.Place(Anchor.TopRight, new Vector2(-Edge, -Edge - 3f), new Vector2(84f));
        // Like the nitro and camera buttons, it stays out of focus, so moving the focus by keys
        // does not land on it in the middle of a race.
        pause.TakesFocus = false;
        view.pauseButton = pause;
    }

    private const string PauseIcon = "M8 5V19M16 5V19";

    /// <summary>Bottom left: the speed dial.</summary>
    private static void AddDial(GameplayUI view, SceneObject hud)
    {
        var dial = hud.Box("Dial").Place(Anchor.BottomLeft, new Vector2(Edge, Edge), new Vector2(330f, 330f));
        dial.Picture("Face", HudArt.DialFace);
        var arc = dial.Picture("Arc", HudArt.DialArc);
        arc.Gradient = UiGradient.Across(Color.Hex(0x22E4FF), Color.Hex(0xFF4FA8));
        arc.Fill = ImageFill.Radial;
        // Must match the arc in HudArt, which starts at 135 degrees clockwise from the right.
        // Counted the other way that is 360 - 135 = 225, the lower left. The 270 degree sweep
        // covers 0 to 300, or 0.9 degrees for each km/h: 150 lies at 225 - 135 = 90, the top, with
        // the arc half filled.
        arc.FillStart = 225f;
        arc.FillSweep = 270f;
        arc.FillAmount = 0f;
        view.speedArc = arc;
        var needle = dial.Picture("Needle", HudArt.Needle);
        needle.Box.Pin(Anchor.Center);
        // The pivot is the picture's left middle, set on the dial's centre, so turning the box
        // swings the needle round the dial; unturned it points right. The size is 1.5 times the
        // painted 88 by 16, which puts the visible part from about 69 to 129 units out.
        needle.Box.Pivot = new Vector2(0f, 0.5f);
        needle.Box.SizeDelta = new Vector2(132f, 24f);
        needle.Box.AnchoredPosition = Vector2.Zero;
        view.speedNeedle = needle.Box;
        var speed = dial.Heading("Speed", "0", 69f, alignment: Anchor.Center);
        speed.Fill(new Insets(0f, 0f, 0f, -10f));
        view.speed = speed;
    }

    /// <summary>Bottom right: the nitro button and the camera button beside it.</summary>
    private static void AddButtons(GameplayUI view, SceneObject hud)
    {
        var nitroHolder = hud.AddChild("Nitro");
        // The box goes 12 units nearer the corner than Edge, because the painted disc has a radius
        // of 105 in a 255 box and leaves 22.5 empty at the sides.
        nitroHolder.Place(Anchor.BottomRight, new Vector2(-Edge + 12f, Edge - 12f), new Vector2(255f, 255f));
        var button = nitroHolder.Add<Button>(added => added.TakesFocus = false);
        var nitro = nitroHolder.Add<NitroButton>(added => added._button = button);
        view.nitroButton = nitro;
        // On and Off fill the same holder as two faces of one button, and NitroButton gets both.
        // The key caption is added to the holder itself, so it does not go with either face.
        var on = nitroHolder.Box("On").Fill();
        on.Picture("Face", HudArt.NitroFace);
        var ring = on.Picture("Ring", HudArt.NitroRing);
        ring.Gradient = UiGradient.Down(Color.Hex(0xB4FBFF), Color.Hex(0x22C8FF));
        ring.Fill = ImageFill.Radial;
        ring.FillAmount = 1f;
        nitro._nitroImageOn = ring;
        var count = on.Pill("Charges", 42f);
        count.Place(Anchor.TopRight, new Vector2(-18f, -22f), new Vector2(66f, 42f));
        nitro._numNitroTextOn = count.Heading("Count", "0", 27f, gold: true, alignment: Anchor.Center);
        nitro._nitroOn = on;
        var off = nitroHolder.Box("Off").Fill();
        off.Picture("Face", HudArt.NitroEmpty);
        nitro._nitroOff = off;
        var nitroKey = nitroHolder.Italic("Key", "", 18f, Palette.Muted, Anchor.Center).Place(Anchor.Bottom, new Vector2(0f, -6f), new Vector2(120f, 24f));
        FollowKey(nitroKey, Druvo_InputActions.Nitro);

        var camera = hud.AddChild("Camera");
        camera.Place(Anchor.BottomRight, new Vector2(-Edge - 270f, Edge + 30f), new Vector2(132f, 132f));
        var cameraButton = camera.Add<Button>(added => added.TakesFocus = false);
        camera.Picture("Backing", HudArt.RoundBacking);
        camera.Icon("Icon", Icons.Eye, 54f);
        var cameraKey = camera.Italic("Key", "", 18f, Palette.Muted, Anchor.Center).Place(Anchor.Bottom, new Vector2(0f, 14f), new Vector2(60f, 24f));
        FollowKey(cameraKey, Druvo_InputActions.ChangeCamera);
        view.changeCameraButton = cameraButton;
    }

    /// <summary>The button's caption names the first key of its action, and follows it when the player rebinds it.</summary>
    private static void FollowKey(Label caption, string action) =>
        caption.Owner.Add<KeyCaption>(follower => (follower.label, follower.named, follower.most, follower.capitals) = (caption, [(action, BindingRole.Single)], 1, true));
}
