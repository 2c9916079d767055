/*
 * Short helpers that set the colour or opacity of interface elements and materials. Those on Color
 * give back a new value, because a colour is a struct passed by copy, so the result must be used.
 * The others change the object they are given, and SetColorHex leaves reading its text to
 * ColorUtils.Parse.
 */
namespace Nivra;

public static class GraphicExtensions
{
    public static Color SetAlpha(this Color color, float alpha) => color.WithAlpha(alpha);

    public static Color WithA(this Color color, float alpha) => color.WithAlpha(alpha);

    /// <summary>
    /// Gives back the same graphic under its own type, so that further calls on it can be chained.
    /// </summary>
    public static T ChangeAlpha<T>(this T graphic, float alpha)
        where T : Graphic
    {
        graphic.Alpha = alpha;
        return graphic;
    }

    public static void SetTextFade(this Label label, float value) => label.Alpha = value;

    public static void SetTextLabelFade(this Label label, float value) => label.Alpha = value;

    public static void SetImageFade(this Image image, float value) => image.Alpha = value;

    public static void SetCanvasGroupFade(this UiGroup group, float value) => group.Alpha = value;

    /// <param name="text">"#" and 3, 4, 6 or 8 hexadecimal digits, or a colour's name; anything else gives white.</param>
    public static void SetColorHex(this Graphic graphic, string text) => graphic.Color = ColorUtils.Parse(text) ?? Color.White;

    public static void SetColorMaterial(this Material material, string propertyName, Color color) =>
        material.SetColor(propertyName, color);

    public static void SetColorMaterials(this Material[] materials, string propertyName, Color color)
    {
        foreach (var material in materials)
            material.SetColor(propertyName, color);
    }
}
