using System.Globalization;

namespace ClosePass.Content;

/// <summary>The count-down: the veil lifts off the road, then 3, 2, 1 punch in and GO! flies off as the race starts.</summary>
internal static class CountDownLayout
{
    /// <summary>The race starts this many seconds after the display opens; a duel's two seconds later.</summary>
    private const float Start = 4f;

    private const float DualLead = 2f;

    public static Pelto_UI_CountDown Build(SceneObject root)
    {
        var overlay = root.Box("CountDown").Fill();
        var count = overlay.Add<Pelto_UI_CountDown>();
        var banner = overlay.Box("Banner").Fill();
        var number = banner.Box("Number").Place(Anchor.Center, new Vector2(0f, 90f), new Vector2(600f, 300f));
        var label = number.Heading("Text", "", 240f, gold: true, alignment: Anchor.Center);
        // The race shrinks and lifts the first child above a mission's goal banner, so the numbers come first; the
        // veil over them has lifted by the time the first one shows.
        var veil = overlay.Picture("Veil", null, Color.Black);
        count.FadeImage = veil;
        var player = overlay.Add<ClipPlayer>(added => added.UsesGameTime = true);
        count.animator = player;
        Author(player.Clip(Pelto_UI_CountDown.ClipName), count, veil.Owner, number, label, lead: 0f);
        Author(player.Clip(Pelto_UI_CountDown.DualClipName), count, veil.Owner, number, label, lead: DualLead);
        overlay.SetActive(false);
        return count;
    }

    private static void Author(UiClip clip, Pelto_UI_CountDown count, SceneObject veil, SceneObject number, Label label, float lead)
    {
        clip.Fade(veil, 1f, 0f, 0f, 0.8f, TweenEase.InQuad);
        clip.Fade(number, 0f, 0f, 0f, 0.01f);
        for (int i = 0; i < 3; i++)
        {
            float at = lead + Start - 3f + i;
            string digit = (3 - i).ToString(CultureInfo.InvariantCulture);
            clip.Call(at, () =>
            {
                label.Text = digit;
                count.ShowNum();
            });
            clip.Scale(number, 1.7f, 1f, at, 0.35f, TweenEase.OutBack);
            clip.Fade(number, 0f, 1f, at, 0.15f);
            clip.Fade(number, 1f, 0f, at + 0.7f, 0.25f);
        }

        float go = lead + Start;
        clip.Call(go, () =>
        {
            label.Text = "GO!";
            count.Done();
        });
        clip.Scale(number, 0.6f, 1.25f, go, 0.5f, TweenEase.OutCubic);
        clip.Fade(number, 0f, 1f, go, 0.1f);
        clip.Fade(number, 1f, 0f, go + 0.5f, 0.3f);
        clip.Call(go + 0.85f, count.Hide);
    }
}
