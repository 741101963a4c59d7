namespace Daro.Game.Foundation;

public sealed partial class TimeManager
{
    private const float InsideLightWhileClear = 0.5f;

    private float lightTimer;

    public required Light OutsideLight { get; init; }

    /// <summary>The strength of the indoor light, from 0 in broad daylight to 1 in the dark.</summary>
    public float InsideLight { get; private set; }

    /// <summary>Whether the house was last switched to its night look.</summary>
    public bool Night { get; private set; }

    /// <summary>A screen has asked for neutral light.</summary>
    public bool ClearLight { get; private set; }

    /// <summary>While set, that event's <see cref="ActiveSpecialEventAmbientColor"/> replaces the time of day's.</summary>
    public SpecialEventType? ActiveSpecialEventLight { get; set; }

    public Color ActiveSpecialEventAmbientColor { get; set; }

    public void SetClearLight(bool active)
    {
        ClearLight = active;
        RefreshLight();
    }

    /// <summary>Follows the time of day, once every game minute.</summary>
    private void HandleLight()
    {
        if (lightTimer > 1)
            RefreshLight();
    }

    private void RefreshLight()
    {
        lightTimer = 0;
        var daylight = Daylight.At(CurrentGeneralTime);
        InsideLight = daylight.Lamps * (ClearLight ? InsideLightWhileClear : 1);
        HouseManager.InstanceOrNull?.SetInsideLight(InsideLight);

        if (ClearLight)
            Shine(Daylight.Noon);
        else if (ActiveSpecialEventLight is not null)
            Ambient.Current.Color = ActiveSpecialEventAmbientColor;
        else
            ShowTimeOfDay(daylight);
    }

    private void ShowTimeOfDay(Daylight light)
    {
        Shine(light);
        if (HouseManager.InstanceOrNull is not { } house)
            return;
        house.SetAmbientSound();
        if (Night != light.IsNight)
            house.SetDayCircle(Night = light.IsNight);
    }

    private void Shine(Daylight light)
    {
        OutsideLight.Intensity = light.Sun;
        Ambient.Current.Color = light.Ambient;
    }
}
