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

        public static float InQuad(float x) => In(x, 2f);

        public static float OutQuad(float x) => Out(x, 2f);

        public static float InOutQuad(float x) => InOut(x, 2f);

        public static float OutBackQuad(float x) => OutPowBack(x, 2f);

        public static float InCubic(float x) => In(x, 3f);

        public static float OutCubic(float x) => Out(x, 3f);

        public static float InOutCubic(float x) => InOut(x, 3f);

        public static float OutBackCubic(float x) => OutPowBack(x, 3f);

        public static float InQuart(float x) => In(x, 4f);

        public static float OutQuart(float x) => Out(x, 4f);

        public static float InOutQuart(float x) => InOut(x, 4f);

        public static float OutBackQuart(float x) => OutPowBack(x, 4f);

        public static float InQuint(float x) => In(x, 5f);

        public static float OutQuint(float x) => Out(x, 5f);

        public static float InOutQuint(float x) => InOut(x, 5f);

        public static float OutBackQuint(float x) => OutPowBack(x, 5f);

        /// <summary>
        /// The powers are written out rather than taken from the tween engine, which holds its easing at 1 past
        /// the end: a sequencer task reads its ease once beyond the end, in the frame that passes it.
        /// </summary>
        private static float In(float x, float power) => MathF.Pow(x, power);

        private static float Out(float x, float power) => 1f - MathF.Pow(1f - x, power);

        private static float InOut(float x, float power) =>
            x < 0.5f ? MathF.Pow(2f * x, power) / 2f : 1f - MathF.Pow(2f - 2f * x, power) / 2f;

        /// <summary>Overshoots on its way to 1, the more the higher the power.</summary>
        public static float OutPowBack(float x, float p)
        {
            float u = x - 1f;
            return 1f + p * (u * u + u * u * u) - u * u * u * u;
        }

        public static float OutBack(float x) => TweenEase.OutBack.Evaluate(x);
    }
}
