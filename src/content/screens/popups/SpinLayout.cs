/*
 * Builds the popup's object tree and wires its parts together. Template runs Build on a root,
 * which adds the SpinUI and fills its fields. RewardLooks.WheelSlots feeds both halves of the
 * wheel: its order decides where Slot puts a prize and which wedge of Disc takes which colour, so
 * both count clockwise from the top. The spin system collects the slots as they are made and gets
 * the needle, lever and close button once those exist. Later children lie over earlier ones, so
 * the order of the calls in Build matters.
 */
namespace ClosePass.Content;

/// <summary>The lucky wheel: eight slots round a painted disc, a needle, the lever and the spin button.</summary>
internal static class SpinLayout
{
    private const float WheelSize = 760f;
    private const float SlotRadius = 262f;
    private const float SlotSize = 150f;
    private const float SpinButtonWidth = 440f;

    public static Template<SpinUI> Template { get; } = new("SpinUI", Build);

    private static void Build(SceneObject root)
    {
        var view = root.Add<SpinUI>(added => added.depth = 110);
        var player = root.Screen();
        var veil = root.Picture("Veil", null, Palette.Ink.WithAlpha(0.94f));
        // Stops presses from reaching what lies behind the popup. The back button and the stage
        // are added after the veil, so they lie above it and still get theirs.
        veil.BlocksPointer = true;
        var close = root.BackButton();
        root.TitleBesideBack("LUCKY WHEEL");
        view.closeBtn = close;

        // The stage is 1120 wide and the wheel takes its left 760, so the spin button, 440 wide at
        // the right, starts at 680 and overlaps the wheel's box by 80. That works because the disc
        // is round and leaves the box's lower corner empty.
        var stage = root.Box("Stage").Place(Anchor.Center, new Vector2(160f, -10f), new Vector2(WheelSize + 360f, WheelSize + 120f));
        var wheel = stage.Box("Wheel").Place(Anchor.Left, Vector2.Zero, new Vector2(WheelSize));
        wheel.Picture("Halo", KitSprites.Glow, Palette.Violet.WithAlpha(0.5f)).Place(Anchor.Center, Vector2.Zero, new Vector2(WheelSize * 1.35f)).Additive = true;
        wheel.Picture("Disc", Disc, Color.White);
        var slots = RewardLooks.WheelSlots;
        var spin = wheel.Add<NewSpinSystem>();
        for (int i = 0; i < slots.Length; i++)
            spin._spinItems.Add(Slot(wheel, i, slots.Length, slots[i].Chance, slots[i].Reward));

        // The tip is painted 116 texels above the middle of a 256 texel picture, so at 400 units
        // it reaches about 181, just short of the slot boxes, which begin at 262 - 75 = 187.
        var needle = wheel.Icon("Needle", Needle, 400f).Place(Anchor.Center, Vector2.Zero, new Vector2(400f));
        wheel.Icon("Hub", Emblems.Wheel, 120f).Place(Anchor.Center, Vector2.Zero, new Vector2(110f));

        var lever = stage.Box("Lever").Place(Anchor.Right, new Vector2(-60f, 60f), new Vector2(120f, 420f));
        lever.Rounded("Slot", 30f, Palette.Well.WithAlpha(0.9f)).Place(Anchor.Center, Vector2.Zero, new Vector2(44f, 360f));
        var handle = lever.Box("Handle").Place(Anchor.Center, new Vector2(0f, 120f), new Vector2(110f, 110f));
        handle.Rounded("Knob", 55f, Color.White, UiGradient.Down(Color.Hex(0xFF6A8A), Color.Hex(0xC0103A)));
        handle.Rounded("Shine", 55f, Color.White, UiGradient.Down(Color.White.WithAlpha(0.45f), Color.White.WithAlpha(0f))).Place(Anchor.Top, new Vector2(0f, -8f), new Vector2(70f, 50f));

        // The button sits under the lever, clear of the wheel's rim; what the next spin costs is written above it,
        // and goes while the wheel turns.
        var button = stage.Button("Spin", "SPIN", ButtonKind.Primary)
            .Place(Anchor.BottomRight, Vector2.Zero, new Vector2(SpinButtonWidth, Measures.ButtonHeight));
        var badge = button.Owner.Icon("Ad", Icons.Video, 42f).Place(Anchor.Right, new Vector2(-22f, 0f), new Vector2(42f));
        var caption = stage.Italic("Cost", "Daily Spin", Measures.LabelText * 1.2f, Palette.Text, Anchor.Center)
            .Place(Anchor.BottomRight, new Vector2(0f, Measures.ButtonHeight + 14f), new Vector2(SpinButtonWidth, 48f));
        var gear = stage.Add<GearBtn>(added =>
        {
            added._gear = handle.Box();
            added._onClick = button;
            added._notifyText = caption;
            // Repeats the handle's own placement above; change both together. The pull from 120 to
            // -120 keeps the 110 unit handle within 175 of the middle, inside the 360 unit slot.
            added.restPosition = new Vector2(0f, 120f);
            added.pulledY = -120f;
        });
        spin._niddle = needle.Box;
        // The picture already points to 90 degrees when it is not turned, and this takes that off:
        // a slot at 90 degrees needs a turn of 0.
        spin.needleOffset = -90f;
        spin.adsTransform = badge.Owner;
        spin._spinBtn = gear;
        spin._closeBtn = close;
        view._spin = spin;

        var scope = root.Get<FocusScope>()!;
        scope.Defaults.Add(button);
        scope.Cancels.Add(close);
        player.AddPopupFades(stage);
        // Slots, needle and hub are children of the wheel, so they swing in with the disc and end
        // upright at 0.
        player.Clip("FadeIn").Turn(wheel, -40f, 0f, 0f, 0.6f, TweenEase.OutCubic);
        view.PlayFadesOnOpenAndHide(player);
    }

    private static SpinItem Slot(SceneObject wheel, int index, int count, int chance, ReceiveInfor reward)
    {
        // Slot 0 is at the top, and the rest follow clockwise.
        float angle = MathF.PI / 2f - index * MathF.Tau / count;
        // With eight slots, slot 1 stands at 45 degrees, about (185, 185), and slot 2 at 0
        // degrees, (262, 0).
        var place = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * SlotRadius;
        var slot = wheel.Box($"Slot{index}").Place(Anchor.Center, place, new Vector2(SlotSize));
        var light = slot.Picture("Light", KitSprites.Glow, Color.White.WithAlpha(0f)).Place(Anchor.Center, Vector2.Zero, new Vector2(SlotSize * 1.8f));
        light.Additive = true;
        var picture = reward.rewardType switch
        {
            ERewardType.Gem => Emblems.Gem,
            ERewardType.Nitro => Icons.Sprite(Icons.Bolt),
            _ => Emblems.Coin,
        };
        slot.Icon("Icon", picture, 70f).Place(Anchor.Center, new Vector2(0f, 18f), new Vector2(70f));
        // Nitro shows its own text; other rewards show the number, grouped the same way in any
        // system language, so 1500 reads "1,500".
        string amount = reward.rewardType == ERewardType.Nitro ? reward.infor
            : reward.numReward.ToString("N0", System.Globalization.CultureInfo.InvariantCulture);
        slot.Heading("Amount", amount, 28f, alignment: Anchor.Center).Place(Anchor.Center, new Vector2(0f, -40f), new Vector2(SlotSize + 40f, 40f));
        return slot.Add<SpinItem>(item =>
        {
            item.ratio = chance;
            item.receiveInfors = [reward];
            item._choose = light;
        });
    }

    /// <summary>
    /// Painted on first use and then kept, so a later change to the slots' colours does not show.
    /// </summary>
    private static Sprite Disc => field ??= new Sprite(Texture.Painted("wheel disc", 1024, 1024, canvas =>
    {
        canvas.Translate(512f, 512f);
        SKColor[] colours = [.. RewardLooks.WheelSlots.Select(slot => slot.Colour.Skia())];
        var disc = new SKRect(-500f, -500f, 500f, 500f);
        canvas.DrawOval(disc, Paints.Fill(0xFF120C30));
        var inner = SKRect.Inflate(disc, -26f, -26f);
        for (int i = 0; i < colours.Length; i++)
        {
            // Canvas angles run clockwise with -90 at the top, so wedge 0 spans -112.5 to -67.5
            // and is centred on slot 0. The fixed 45 degrees fit eight slots; Slot divides by the
            // real count, so another number would part prizes from wedges.
            float start = -90f - 22.5f + i * 45f;
            canvas.DrawArc(inner, start, 45f, useCenter: true, Paints.Fill(Paints.Mix(colours[i], 0xFF1A1040, 0.35f)));
            canvas.DrawArc(inner, start, 45f, useCenter: true, Paints.Radial(0f, 0f, 480f, 0x00000000, 0x00000000, 0x50000000));
        }

        using var spoke = Paints.Stroke(0xC0FFFFFF, 5f);
        // A second pass, because the last wedge would otherwise cover half of the first spoke.
        for (int i = 0; i < colours.Length; i++)
        {
            float angle = (-90f - 22.5f + i * 45f) * MathF.PI / 180f;
            canvas.DrawLine(0f, 0f, MathF.Cos(angle) * 474f, MathF.Sin(angle) * 474f, spoke);
        }

        canvas.DrawOval(disc, Paints.Stroke(0xFFFFD460, 14f));
        for (int bulb = 0; bulb < 24; bulb++)
        {
            float angle = bulb * MathF.Tau / 24f;
            canvas.DrawCircle(MathF.Cos(angle) * 487f, MathF.Sin(angle) * 487f, 7f, Paints.Fill(bulb % 2 == 0 ? 0xFFFFF6C0 : 0xFFFF9A1E));
        }
    }));

    /// <summary>Points up, the way an angle of 90 degrees runs.</summary>
    private static Sprite Needle => field ??= new Sprite(Texture.Painted("wheel needle", 256, 256, canvas =>
    {
        canvas.Path("M128 12L150 128L128 150L106 128Z", Paints.Gradient(0f, 12f, 0f, 150f, 0xFFFFFFFF, 0xFFFFB42E));
        canvas.Path("M128 12L150 128L128 150L106 128Z", Paints.Stroke(0xFF5A2A08, 4f));
    }));
}
