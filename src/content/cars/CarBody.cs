using static ClosePass.Content.Shaping;

namespace ClosePass.Content;

/// <summary>
/// Sculpts a player's car as a distance field: a lower hull and a glasshouse, united with soft fillets. It models with
/// the nose towards -z; <see cref="CarModel"/> turns the result round.
/// </summary>
internal sealed class CarBody(CarDesign design)
{
    /// <summary>Metres of body kept over a wheel well: more than a cell of the shell's mesh, so that it holds no holes.</summary>
    private const float WellSkin = 0.07f;

    private readonly CarStyle style = design.Style;

    public CarStyle Style => style;

    /// <summary>Height of the upper skin: the deck line, a crown, fenders over the wheels and a crease each side of the bonnet.</summary>
    public float Top(float x, float z)
    {
        float across = x / style.HalfWidth;
        float sweptZ = z - style.NoseSweep * across * across * Maths.SmoothStep(-0.6f, style.Nose, z);
        float fenders = (Bell(z + style.Axle, 0.68f) + 0.55f * Bell(z - style.Axle, 0.75f)) * Maths.SmoothStep(0.3f, 0.8f, across);
        float crease = Maths.SmoothStep(0.05f, -0.05f, x - 0.5f - 0.14f * (z - style.Cabin.Cowl)) * Maths.SmoothStep(style.Nose, style.Nose + 0.5f, z);
        float bulge = design.Has(BodyExtras.HoodScoop)
            ? 0.05f * Bell(x / 0.36f, 1f) * Maths.SmoothStep(style.Nose + 0.3f, style.Nose + 0.9f, z) * Maths.SmoothStep(style.Cabin.Cowl, style.Cabin.Cowl - 0.4f, z)
            : 0f;
        return style.DeckAt(sweptZ) + 0.04f * (1f - across * across) + style.FenderRise * fenders + 0.018f * crease + bulge;
    }

    public float FromWheelCentre(float y, float z) =>
        MathF.Sqrt(Maths.Square(MathF.Abs(z) - style.Axle) + Maths.Square(y - style.WheelRadius));

    /// <summary>The lower body is side, nose, tail, top and floor, intersected with fillets of different sizes.</summary>
    public float Hull(float x, float y, float z)
    {
        float top = Top(x, z);
        float deck = style.DeckAt(z);
        float across = x / style.HalfWidth;
        float height = (y - style.Floor) / (deck - style.Floor);
        float flareReach = design.Has(BodyExtras.FenderFlares) ? 0.45f : 0.34f;
        float flare = Maths.SmoothStep(style.ArchRadius + flareReach, style.ArchRadius + 0.02f, FromWheelCentre(y, z));
        float flareOut = design.Has(BodyExtras.FenderFlares) ? 0.085f : 0.055f;
        float scallop = 0.055f * Bell(height - 0.36f - 0.12f * z, 0.22f) * (1f - flare) * Bell(z, 1.3f);
        float shoulder = 0.42f * SmoothMax(y - top + 0.15f, 0f, 0.035f);
        float side = x - (style.HalfWidth - flareOut + flareOut * flare - scallop - shoulder);
        float nose = style.Nose - z + style.NoseSweep * MathF.Pow(across, 2.4f) + 0.35f * Maths.Square(y - style.Deck[0] * 0.62f);
        float tail = z - style.Tail + 0.13f * MathF.Pow(across, 3f) + 0.3f * Maths.Square(y - style.Deck[^1] * 0.7f);
        float outline = SmoothMax(SmoothMax(side, nose, 0.2f), tail, 0.2f);
        return SmoothMax(SmoothMax(outline, y - top, style.EdgeRadius), style.Floor - y, 0.04f);
    }

    /// <summary>Distances to the four curved faces of the glasshouse.</summary>
    public (float Front, float Rear, float Roof, float Side) CabinFaces(float x, float y, float z)
    {
        var cabin = style.Cabin;
        float middle = (cabin.RoofFront + cabin.RoofRear) / 2f;
        float span = cabin.End - cabin.Cowl;
        float Screen(float foot, float head, float wrappedZ)
        {
            float rise = cabin.Height - style.DeckAt(foot);
            float run = MathF.Abs(head - foot);
            return ((y - style.DeckAt(foot)) * run - (wrappedZ - foot) * MathF.Sign(head - foot) * rise) / MathF.Sqrt(rise * rise + run * run);
        }

        float front = Screen(cabin.Cowl, cabin.RoofFront, z - 0.42f * x * x);
        float rear = Screen(cabin.End, cabin.RoofRear, z + 0.2f * x * x);
        float roof = y - cabin.Height + 0.11f * x * x + 0.45f * Maths.Square((z - middle) / span);
        float side = x - style.HalfWidth + 0.15f + style.Tumblehome * (y - style.DeckAt(0f)) + 0.3f * Maths.Square(z / span);
        return (front, rear, roof, side * 0.9f);
    }

    public float Distance(Vector3 point)
    {
        float x = MathF.Abs(point.X);
        float y = point.Y;
        float z = point.Z;
        var (front, rear, roof, side) = CabinFaces(x, y, z);
        float cabin = SmoothMax(SmoothMax(SmoothMax(front, roof, 0.12f), rear, 0.14f), side, 0.07f);
        float body = SmoothMin(Hull(x, y, z), MathF.Max(cabin, style.DeckAt(z) - 0.15f - y), 0.035f);
        if (style.Family == CarFamily.Pickup)
        {
            float bedLength = (style.Tail - style.Cabin.End - 0.12f) / 2f;
            float bedMiddle = style.Tail - 0.1f - bedLength;
            float loadBed = MathF.Max(MathF.Max(x - style.HalfWidth + 0.22f, 0.85f - y), MathF.Abs(z - bedMiddle) - bedLength);
            body = SmoothMax(body, -loadBed, 0.05f);
        }

        // The well stops a skin short of the top, so that a low bonnet over big wheels stays closed over them.
        float underTheTop = y - Top(x, z) + WellSkin;
        float wheelWell = MathF.Max(MathF.Max(FromWheelCentre(y, z) - style.ArchRadius, style.HalfWidth - 0.36f - x), underTheTop);
        return SmoothMax(body, -wheelWell, 0.025f);
    }

    /// <summary>Glass is wherever one cabin face is far enough from the others; the shader cuts this value at zero.</summary>
    public float GlassDistance(float x, float y, float z)
    {
        var (front, rear, roof, side) = CabinFaces(x, y, z);
        float aboveWaist = y - Top(x, z) - 0.03f;
        float sideWindow = SmoothMin(SmoothMin(-front - 0.065f, -roof - 0.07f, 0.07f), -rear - style.RearPillar, 0.07f);
        float screens = SmoothMin(-side - 0.07f, -roof - 0.05f, 0.05f);
        return SmoothMin(MathF.Max(sideWindow, screens), aboveWaist, 0.03f);
    }

    /// <summary>The shell's uv carries two distances: to the edge of the glass, and depth inside a wheel well.</summary>
    public void Shell(MeshBuilder mesh, float cell)
    {
        var reach = new Vector3(style.HalfWidth + 3f * cell, style.Cabin.Height + 3f * cell, style.Tail + 3f * cell);
        var bounds = Bounds.Between(new Vector3(-reach.X, style.Floor - 2.5f * cell, -reach.Z), reach);
        mesh.Field(Distance, bounds, cell, (point, normal) =>
        {
            float x = MathF.Abs(point.X);
            bool isLow = point.Y < style.WheelRadius + style.ArchRadius + 0.03f;
            float wellDepth = isLow ? -Hull(x, point.Y, point.Z) : 0f;
            return Surface.Paint.At(point, normal, new Vector2(GlassDistance(x, point.Y, point.Z), wellDepth));
        });
    }

    /// <summary>The first point of the skin met on a line from the nose or the tail, at that height and distance from the middle.</summary>
    public Vector3 SkinAtEnd(float x, float y, bool atNose)
    {
        float z = atNose ? style.Nose - 0.3f : style.Tail + 0.3f;
        float step = atNose ? 1f : -1f;
        for (int i = 0; i < 64; i++)
        {
            float distance = Distance(new Vector3(x, y, z));
            if (distance < 0.002f)
                break;

            z += step * MathF.Max(distance * 0.8f, 0.002f);
        }

        return new Vector3(x, y, z);
    }

    /// <summary>The skin above a point of the floor plan.</summary>
    public Vector3 SkinAbove(float x, float z)
    {
        float y = style.Cabin.Height + 0.3f;
        for (int i = 0; i < 64; i++)
        {
            float distance = Distance(new Vector3(x, y, z));
            if (distance < 0.002f)
                break;

            y -= MathF.Max(distance * 0.8f, 0.002f);
        }

        return new Vector3(x, y, z);
    }
}
