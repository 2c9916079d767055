/*
 * Builds the ramming lesson under the given root and returns its Tutorial with the fields filled
 * and the whole holder hidden. The touch and tilt prompts are alternatives laid on the same spot,
 * and neither is hidden on its own here.
 */
namespace ClosePass.Content;

/// <summary>The lesson on knocking cars out: a prompt, and a big button on each side to ram the car there.</summary>
internal static class TutorialLayout
{
    public static Tutorial Build(SceneObject root)
    {
        var holder = root.Box("Tutorial").Fill();
        var lesson = holder.Add<Tutorial>();
        // The veil keeps presses from the race below. It comes first so that the prompts and
        // buttons lie over it and still get theirs.
        holder.Picture("Veil", null, Palette.Ink.WithAlpha(0.5f)).BlocksPointer = true;
        var touch = holder.Panel("TouchPrompt", opacity: 0.92f);
        touch.Place(Anchor.Center, new Vector2(0f, 180f), new Vector2(900f, 120f));
        lesson._tutorialText = touch.Heading("Text", "", 33f, alignment: Anchor.Center);
        lesson._tutorialText.ReadsTags = true;
        lesson._destroyBg = touch;
        var tilt = holder.Panel("TiltPrompt", opacity: 0.92f);
        tilt.Place(Anchor.Center, new Vector2(0f, 180f), new Vector2(900f, 120f));
        lesson._TitlText = tilt.Heading("Text", "", 33f, alignment: Anchor.Center);
        lesson._TitlText.ReadsTags = true;
        lesson._TitleBg = tilt;
        // The right arrow is index 0 and the left one index 1; swapping them would turn the
        // lesson's hints around.
        lesson._Arrow = [
            tilt.Icon("Right", Icons.Next, 60f, Palette.Owned).Place(Anchor.Right, new Vector2(-30f, 0f), new Vector2(60f)).Owner,
            tilt.Icon("Left", Icons.Back, 60f, Palette.Amber).Place(Anchor.Left, new Vector2(30f, 0f), new Vector2(60f)).Owner,
        ];
        lesson._leftBtn = SideButton(holder, "Left", Anchor.BottomLeft, new Vector2(120f, 120f), "LEFT  ←");
        lesson._rightBtn = SideButton(holder, "Right", Anchor.BottomRight, new Vector2(-120f, 120f), "→  RIGHT");
        var arrow = holder.Icon("Arrow", Icons.Up, 90f, Palette.Amber);
        // No place is set for this arrow, only its box is handed over.
        lesson._arrow = arrow.Box;
        holder.SetActive(false);
        return lesson;
    }

    private static Button SideButton(SceneObject holder, string name, Vector2 corner, Vector2 offset, string caption)
    {
        var button = holder.Button(name, caption, ButtonKind.Primary);
        button.Place(corner, offset, new Vector2(300f, 120f));
        return button;
    }
}
