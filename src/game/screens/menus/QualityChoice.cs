namespace ClosePass.Game;

/// <summary>The rendering quality that a machine gets the first time the menus open.</summary>
public static class QualityChoice
{
    public static int ForDevice(int memoryMegabytes, int screenWidth)
    {
        if (memoryMegabytes >= 6000 && screenWidth >= 1600)
            return (int)Quality.Ultra;

        if (memoryMegabytes >= 4000 && screenWidth >= 1400)
            return (int)Quality.High;

        if (screenWidth < 1000 || memoryMegabytes < 2000)
            return (int)Quality.Low;

        return (int)Quality.Med;
    }
}
