namespace ClosePass.Content;

/// <summary>The home screen: the game's name, six mode cards, the free rewards, the lucky wheel and the garage.</summary>
internal static class HomeLayout
{
    /// <summary>
    /// Two columns of cards at the right leave the car at the left clear while the camera circles it: the longest car
    /// turned side on reaches 742 px into a 1280 × 720 window, and 597 px into a 1024 × 768 one.
    /// </summary>
    private const int Columns = 2;

    private const float CardWidth = 232f * Measures.Unit;

    /// <summary>The first row, of the modes open from the start.</summary>
    private const float TallCard = 176f * Measures.Unit;

    private const float ShortCard = 144f * Measures.Unit;

    /// <summary>
    /// The cars on a card are sized to the card's height times this, or to its width when that is less, so that on a
    /// card wider than it is tall they keep clear of its painted sign and of its name.
    /// </summary>
    private const float TallPhotoShape = 0.85f;

    private const float ShortPhotoShape = 1.13f;
    private const float CardGap = 16f * Measures.Unit;
    private const float RewardWidth = 204f * Measures.Unit;

    /// <summary>Where across the screen the dark side behind the cards begins, short of where they do.</summary>
    private const float ShadeStart = 0.55f;
    private const float FreeCoins = 2000;
    private const int FreeGems = 5;

    /// <summary>Mission, Endless and Police are open from the start; the others open on the way.</summary>
    private static readonly (EModeGame Mode, string Name, string Icon, int Level)[] Modes =
    [
        (EModeGame.Mission, "MISSION", Icons.Flag, 1),
        (EModeGame.Endless, "ENDLESS", Icons.Endless, 1),
        (EModeGame.Police, "POLICE", Icons.Siren, 1),
        (EModeGame.Dual, "DUAL", Icons.Versus, 3),
        (EModeGame.Challenge, "CHALLENGE", Icons.Stopwatch, 6),
        (EModeGame.SixLane, "SIX LANE", Icons.Lanes, 9),
    ];

    public static Template<SelectModeUI> Template { get; } = new("SelectModeUI", Build);

    private static void Build(SceneObject root)
    {
        var view = root.Add<SelectModeUI>(added => added.viewType = EViewType.Screen);
        var animator = root.Screen();
        view.animator = animator;
        Backdrop(root);
        var logo = Logo(root);

        // The garage's view of this screen shows the car at the left, so the cards stand at the right.
        int rows = (Modes.Length + Columns - 1) / Columns;
        float gridWidth = Columns * CardWidth + (Columns - 1) * CardGap;
        var grid = root.Box("Modes").Place(Anchor.Right, new Vector2(-Measures.Margin, 12f),
            new Vector2(gridWidth, TallCard + (rows - 1) * (ShortCard + CardGap)));
        for (int i = 0; i < Modes.Length; i++)
            view._selectModeButtons.Add(ModeCard(grid, i));

        // The camera circles with its offset kept in the room, so the car swings across the picture: the picture is
        // framed into the room left of the cards and above the reward buttons.
        root.Stage(Measures.Margin, Measures.Margin + gridWidth + Measures.Gap, Measures.Margin + Measures.ButtonHeight + Measures.SmallGap);

        var rewards = root.Box("FreeRewards").Place(Anchor.BottomLeft, new Vector2(Measures.Margin, Measures.Margin),
            new Vector2(2f * RewardWidth + CardGap, Measures.ButtonHeight));
        FreeReward(rewards, "FreeCoins", "FREE COINS", Emblems.Coin, ERewardType.Coin, (int)FreeCoins, 0f);
        FreeReward(rewards, "FreeGems", "FREE GEMS", Emblems.Gem, ERewardType.Gem, FreeGems, RewardWidth + CardGap);

        var actions = root.Box("Actions").Place(Anchor.BottomRight, new Vector2(-Measures.Margin, Measures.Margin),
            new Vector2(496f * Measures.Unit, Measures.ButtonHeight));
        view._spinButton = actions.Button("LuckyWheel", "LUCKY WHEEL", ButtonKind.Quiet, Emblems.Wheel, Measures.SmallButtonText)
            .Place(Anchor.Left, Vector2.Zero, new Vector2(248f * Measures.Unit, Measures.ButtonHeight));
        view._garageButton = actions.Button("Garage", "GARAGE", ButtonKind.Primary, Icons.Sprite(Icons.Garage))
            .Place(Anchor.Right, Vector2.Zero, new Vector2(232f * Measures.Unit, Measures.ButtonHeight));

        root.Get<FocusScope>()!.Defaults.Add(view._selectModeButtons[0].Button!);
        animator.AddFades(
            (logo, new Vector2(-60f, 0f)),
            (grid, new Vector2(90f, 0f)),
            (rewards, new Vector2(0f, -60f)),
            (actions, new Vector2(0f, -60f)));
        view.PlayFadesOnOpenAndHide(animator, onOpen: false);
    }

    /// <summary>A dark side for the cards, over the garage scene that shows the car on the left.</summary>
    private static void Backdrop(SceneObject root)
    {
        var shade = root.Picture("Shade", null);
        shade.Gradient = UiGradient.Across(Palette.Ink.WithAlpha(0f), Palette.Ink);
        shade.Box.Span(new Vector2(ShadeStart, 0f), Anchor.TopRight);
        root.Scrims();
    }

    private static SceneObject Logo(SceneObject root)
    {
        var logo = root.Box("Logo").Place(Anchor.TopLeft, new Vector2(Measures.Margin, -Measures.BarTop), new Vector2(560f, Measures.BarHeight));
        logo.Icon("Bars", Emblems.LogoBars, 60f).Place(Anchor.Left, new Vector2(-4f, 0f), new Vector2(60f));
        var name = logo.Heading("Name", Ui.Wordmark, 54f);
        name.Box.Stretch(new Insets(66f, 0f, 0f, 0f));
        return logo;
    }

    private static SelectModeButton ModeCard(SceneObject grid, int index)
    {
        var (mode, name, icon, level) = Modes[index];
        int row = index / Columns;
        bool isTall = row == 0;
        var size = new Vector2(CardWidth, isTall ? TallCard : ShortCard);
        float top = isTall ? 0f : TallCard + CardGap + (row - 1) * (ShortCard + CardGap);
        var place = new Vector2((index % Columns) * (CardWidth + CardGap), -top);
        var art = Ui.RoundedArt($"mode {mode}", size, Measures.PanelRadius, (canvas, area) => ModeArt.Paint(canvas, area, mode));
        var card = grid.Card(name, art).Place(Anchor.TopLeft, place, size);
        var root = card.Owner;
        var glow = ModeCardMotion.Glow(root);
        var cars = Photographs(root, mode, size, isTall ? TallPhotoShape : ShortPhotoShape);
        var motion = Motion(root, mode);
        var title = ModeCardMotion.Build(motion, root, glow, size);
        motion.icon = cars.ElementAtOrDefault(0);
        (motion as DualBtn)?.icon2 = cars.ElementAtOrDefault(1);

        var open = title.Box("Open").Fill(new Insets(24f, 0f, 24f, 30f));
        open.Heading("Name", name, isTall ? Measures.CardTitle : 30f).Place(Anchor.BottomLeft, Vector2.Zero, new Vector2(size.X - 90f, 54f));
        var sign = open.Box("SignSlot").Place(Anchor.BottomRight, new Vector2(-6f, 10f), new Vector2(33f));

        // The sign swipes out of its slot and back in when the card is chosen; the slot keeps it off the name.
        sign.Add<Mask>();
        sign.Icon("Sign", icon, 33f, Palette.Cyan);
        motion.tittleImg = sign.Find("Sign")?.Box();

        var locked = root.Box("Locked").Fill();
        locked.Rounded("Veil", Measures.PanelRadius, Color.Hex(0x1C1648, 0.47f));
        locked.Italic("Name", name, 30f, Color.Hex(0xE0DCF8)).Place(Anchor.BottomLeft, new Vector2(24f, 57f), new Vector2(size.X - 40f, 42f));
        locked.Icon("Padlock", Emblems.Padlock, 24f, Palette.Amber).Place(Anchor.BottomLeft, new Vector2(24f, 22f), new Vector2(24f));
        var state = locked.Text("State", "", 22f, Palette.Amber).Place(Anchor.BottomLeft, new Vector2(57f, 17f), new Vector2(size.X - 70f, 33f));

        root.Add<SelectModeHighlight>(highlight =>
        {
            highlight.id = index + 1;
            highlight.button = card;
        });
        return root.Add<SelectModeButton>(button =>
        {
            button.mode = mode;
            button.levelRequired = level;
            button.lockIcon = locked;
            button.stateTxt = state;
            button.unlockedLook = open;
            button.motion = motion;
        });
    }

    private static SelectModeBtn Motion(SceneObject card, EModeGame mode) => mode switch
    {
        EModeGame.Mission => card.Add<MissionBtn>(),
        EModeGame.Endless => card.Add<EndLessBtn>(),
        EModeGame.Police => card.Add<PoliceBtn>(),
        EModeGame.Dual => card.Add<DualBtn>(),
        EModeGame.Challenge => card.Add<ChallengeBtn>(),
        _ => card.Add<SelectModeBtn>(),
    };

    /// <summary>The cars of a card, over its painted road and under its name.</summary>
    private static List<UiRect> Photographs(SceneObject card, EModeGame mode, Vector2 size, float photoShape)
    {
        float span = MathF.Min(size.X, size.Y * photoShape);
        var photos = new List<UiRect>();
        var cars = card.Box("Cars").Fill(new Insets(4f));
        cars.Add<Mask>();
        foreach (var (name, portrait, place, width) in ModeArt.CarsOn(mode))
        {
            var photo = Photograph.Take($"mode {mode} {name}", 480, 300, portrait);
            var picture = cars.Picture("Car " + name, new Sprite(photo));
            picture.KeepsAspect = true;
            float photoWidth = span * width;
            picture.Place(Anchor.BottomLeft, size * place - new Vector2(photoWidth / 2f, photoWidth * 0.3125f), new Vector2(photoWidth, photoWidth * 0.625f));
            photos.Add(picture.Box);
        }

        // The name sits on a dark foot that covers the cars' wheels, as the painted cards do.
        var foot = cars.Picture("Foot", null);
        foot.Gradient = UiGradient.Down(Palette.Ink.WithAlpha(0f), Palette.Ink.WithAlpha(0.9f));
        foot.Place(Anchor.Bottom, Vector2.Zero, new Vector2(size.X, size.Y * 0.3f));
        return photos;
    }

    private static void FreeReward(SceneObject parent, string name, string caption, Sprite emblem, ERewardType type, int amount, float x)
    {
        var button = parent.Button(name, "", ButtonKind.Quiet).Place(Anchor.Left, new Vector2(x, 0f), new Vector2(RewardWidth, Measures.ButtonHeight));
        var root = button.Owner;
        root.Find("Content")!.SetActive(false);
        root.Icon("Emblem", emblem, 51f).Place(Anchor.Left, new Vector2(20f, 0f), new Vector2(51f));
        root.Text("Caption", caption, 19.5f, Palette.Cyan).Place(Anchor.TopLeft, new Vector2(87f, -10f), new Vector2(180f, 30f));
        var value = root.Italic("Amount", "", 30f).Place(Anchor.BottomLeft, new Vector2(86f, 8f), new Vector2(150f, 42f));
        var ad = root.Icon("Ad", Icons.Video, 36f, Palette.Muted).Place(Anchor.Right, new Vector2(-24f, 0f), new Vector2(36f));
        var countdown = root.Italic("Countdown", "", 22f, Palette.Muted, Anchor.Right).Place(Anchor.Right, new Vector2(-18f, 0f), new Vector2(120f, 36f));
        root.Add<FreeRewardAdButton>(reward =>
        {
            reward._button = button;
            reward._receiveInfor = new ReceiveInfor { rewardType = type, numReward = amount };
            reward._valueText = value;
            reward._activeAd = ad.Owner;
            reward._countdownText = countdown;
        });
    }
}
