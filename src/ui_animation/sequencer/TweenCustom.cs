namespace Glintra;

public static class TweenCustom
{
    /// <summary>The sequencer's easing functions, from a time between 0 and 1 to a progress.</summary>
    public static class Ease
    {
        /// <summary>By power, then by type.</summary>
        private static readonly Function[][] Table =
        [
            [Linear, Linear, Linear, Linear],
            [InQuad, OutQuad, InOutQuad, OutBackQuad],
            [InCubic, OutCubic, InOutCubic, OutBackCubic],
            [InQuart, OutQuart, InOutQuart, OutBackQuart],
            [InQuint, OutQuint, InOutQuint, OutBackQuint],
        ];

        public delegate float Function(float x);

        public enum Type
        {
            In,
            Out,
            InOut,
            OutBack,
        }

        public enum Power
        {
            Linear,
            Quad,
            Cubic,
            Quart,
            Quint,
        }

        /// <summary>Linear for a type or a power that there is not.</summary>
        public static Function GetEase(Type type, Power power) =>
            Enum.IsDefined(type) && Enum.IsDefined(power) ? Table[(int)power][(int)type] : Linear;

        public static float Linear(float x) => x;

        public static float OutBackLinear(float x) => OutPowBack(x, 1f);

        public static float InQuad(float x) => TweenEase.InQuad.Evaluate(x);

        public static float OutQuad(float x) => TweenEase.OutQuad.Evaluate(x);

        public static float InOutQuad(float x) => TweenEase.InOutQuad.Evaluate(x);

        public static float OutBackQuad(float x) => OutPowBack(x, 2f);

        public static float InCubic(float x) => TweenEase.InCubic.Evaluate(x);

        public static float OutCubic(float x) => TweenEase.OutCubic.Evaluate(x);

        public static float InOutCubic(float x) => TweenEase.InOutCubic.Evaluate(x);

        public static float OutBackCubic(float x) => OutPowBack(x, 3f);

        public static float InQuart(float x) => TweenEase.InQuart.Evaluate(x);

        public static float OutQuart(float x) => TweenEase.OutQuart.Evaluate(x);

        public static float InOutQuart(float x) => TweenEase.InOutQuart.Evaluate(x);

        public static float OutBackQuart(float x) => OutPowBack(x, 4f);

        public static float InQuint(float x) => TweenEase.InQuint.Evaluate(x);

        public static float OutQuint(float x) => TweenEase.OutQuint.Evaluate(x);

        public static float InOutQuint(float x) => TweenEase.InOutQuint.Evaluate(x);

        public static float OutBackQuint(float x) => OutPowBack(x, 5f);

        /// <summary>Overshoots on its way to 1, the more the higher the power.</summary>
        public static float OutPowBack(float x, float p)
        {
            float u = x - 1f;
            return 1f + p * (u * u + u * u * u) - u * u * u * u;
        }

        public static float OutBack(float x) => TweenEase.OutBack.Evaluate(x);
    }
}
