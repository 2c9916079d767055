namespace ClosePass.Game;

// A traffic car as the crash rules knock it away.
public sealed partial class Pelto_TrafficCar : ITrafficCar
{
    Body ITrafficCar.Body => Rigid;

    int ITrafficCar.CarType => (int)carType;

    bool ITrafficCar.IsWrecked => crashed;

    void ITrafficCar.Hide() => Owner.SetActive(false);
}
