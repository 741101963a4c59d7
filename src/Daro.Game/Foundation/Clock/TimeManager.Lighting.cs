namespace Daro.Game.Foundation;

public sealed partial class TimeManager
{
    private const float InsideLightWhileClear = 0.5f;

    private float lightTimer;

    public required Light OutsideLight { get; init; }

    /// <summary>The strength of the indoor light: full, or half while a screen asks for neutral light.</summary>
    public float InsideLight => ClearLight ? InsideLightWhileClear : 1;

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
        HouseManager.InstanceOrNull?.SetInsideLight(InsideLight);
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
        if (ClearLight)
            Shine(Daylight.Noon);
        else if (ActiveSpecialEventLight is not null)
            Ambient.Current.Color = ActiveSpecialEventAmbientColor;
        else
            ShowTimeOfDay(Daylight.At(CurrentGeneralTime));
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
