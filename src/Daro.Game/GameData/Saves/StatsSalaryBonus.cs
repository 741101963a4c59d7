namespace Daro.Game.GameData;

/// <summary>The needs as they stood when work began; also the salary bonus that each of them earned.</summary>
public sealed record StatsSalaryBonus
{
    public float Energy { get; set; }
    public float Fun { get; set; }
    public float Social { get; set; }
    public float Vip { get; set; }
    public float Bladder { get; set; }
    public float Hygiene { get; set; }
}
