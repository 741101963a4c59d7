namespace Daro.Game.Economy;

/// <summary>The foods picked at the supermarket, in the order of picking, and the coupon that goes with them.</summary>
public sealed class Cart
{
    private const int MostOfOneFood = 100;

    private readonly OrderedDictionary<FoodItem, int> quantities = [];

    public CouponItem? Coupon { get; set; }

    public IEnumerable<FoodItem> Foods => quantities.Keys;

    public int Units => quantities.Values.Sum();

    public int FullPrice => quantities.Sum(line => line.Key.Price * line.Value);

    /// <summary>The discount is rounded down.</summary>
    public int Price => FullPrice - FullPrice * (Coupon?.Percent ?? 0) / 100;

    public int this[FoodItem food] => quantities.GetValueOrDefault(food);

    public static int Limit(int quantity) => Math.Clamp(quantity, 1, MostOfOneFood);

    /// <summary>A negative number takes units out, but never the last one.</summary>
    public void Add(FoodItem food, int units) => quantities[food] = Limit(this[food] + units);

    public void Remove(FoodItem food) => quantities.Remove(food);

    /// <summary>An item id for each unit.</summary>
    public List<int> Pack() => [.. quantities.SelectMany(line => Enumerable.Repeat(line.Key.Id, line.Value))];
}
