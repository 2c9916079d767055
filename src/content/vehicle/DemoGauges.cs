/*
 * Builds a canvas holding one label near the bottom left corner, then attaches a component that
 * rewrites the label's text from the car's state on each late frame. Build runs once per readout
 * and hands over both references; after that the component only reads the car and never changes
 * it.
 */
namespace ClosePass.Content;

/// <summary>A plain readout of the drive for the demo: speed, gear, revs, and which aids are working.</summary>
internal static class DemoGauges
{
    public static void Build(Druvo_CarController car)
    {
        var root = new SceneObject("Demo Gauges");
        root.Add<Canvas>(canvas =>
        {
            canvas.SortOrder = 6;
            canvas.Scaler.Match = ScreenMatch.WidthOrHeight;
            canvas.Scaler.HeightWeight = 1f;
        });
        root.Box();
        var box = root.AddBox("Readout");
        box.Pin(Anchor.BottomLeft, new Vector2(60f, 60f));
        box.SizeDelta = new Vector2(700f, 240f);
        var label = box.Owner.Add<Label>(label =>
        {
            label.Alignment = Anchor.BottomLeft;
            label.Style = new TextStyle(40f) { Weight = 0.05f, EvenDigits = true, Shadow = new TextShadow(new Color(0f, 0f, 0f, 0.6f), new Vector2(0.04f, -0.06f), Softness: 0.05f) };
        });
        box.Owner.Add<Readout>(readout => (readout.Car, readout.Text) = (car, label));
    }

    private sealed class Readout : Component
    {
        public Druvo_CarController? Car { get; set; }

        public Label? Text { get; set; }

        protected override void OnLateFrame()
        {
            // Without a car or a label the frame is skipped, and the old text stays.
            if (Car is not { } car || Text is null)
                return;

            // Reverse is tested before neutral, so R wins when both hold. Gears count from zero:
            // currentGear 0 shows as 1.
            string gear = car.direction != 1 ? "R" : car.NGearNow ? "N" : $"{car.currentGear + 1}";
            var stability = car.Stability;
            string aids = stability is null ? "" : $"{(stability.ABSEngaged ? " ABS" : "")}{(stability.TCSEngaged ? " TCS" : "")}{(stability.ESPEngaged ? " ESP" : "")}";
            // The product is worked out before the ?? fallback, so a car without nitro shows 0 %,
            // and an amount of 0.5 shows 50 %.
            Text.Text = $"{car.speed:F0} km/h   gear {gear}\n{car.engineRPM:F0} rpm{aids}\nnitro {car.OtherAddonsManager?.Nos?.amount * 100f ?? 0f:F0} %";
        }
    }
}
