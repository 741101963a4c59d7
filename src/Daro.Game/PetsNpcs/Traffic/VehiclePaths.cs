namespace Daro.Game.PetsNpcs;

/// <summary>Where the templates of vehicles are found.</summary>
public static class VehiclePaths
{
    public const int CarCount = 9;
    public const string CargoTruck = "Prefabs/Vehicles/CargoTruck";

    public static string Car(int number) => $"Prefabs/Vehicles/car{number}";
}
