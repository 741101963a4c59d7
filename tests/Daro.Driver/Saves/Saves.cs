namespace Daro.Driver;

/// <summary>
/// A ready-made account with one character, Ada, who is played at the next launch. Nothing interrupts her unless a test
/// asks for it: she has seen the special offer and taken today's reward. Play starts at 16:00.
/// <code>Saves.Tenant(coins: 1000).WithItems(ItemIds.ChestKey).With(ada => ada.Level = 5).At(InGameStatus.Morning)</code>
/// </summary>
public sealed partial class Saves
{
    public const string CharacterName = "Ada";
    public const string Username = "ada";
    public const string Email = "ada@example.org";

    private const int ShippedOfferId = 1;
    private const int FirstHouseId = 2;

    private readonly AccountSave account = new()
    {
        Username = Username,
        Fullname = "Ada Lark",
        Email = Email,
        Data = { DisplayedSpecialOffers = [ShippedOfferId] },
    };
    private readonly CharacterSave character = new() { Name = CharacterName };
    private readonly List<InventoryItemSave> inventory = [];
    private readonly List<FurnitureItemSave> furniture = [];
    private readonly Dictionary<SaveDataType, Func<DateTime, object?>> files = [];

    private Saves() => As(Gender.Female);

    /// <summary>Just created, on an account that has never played: the tutorial starts.</summary>
    public static Saves Newcomer() => new();

    /// <summary>Has done every tutorial step, and lives in the park.</summary>
    public static Saves Camper(int coins = 0, int diamonds = 0) =>
        new Saves()
            .WithAccount(account => (account.Diamond, account.Data.TutorialShowed) = (diamonds, true))
            .With(ada => (ada.Money, ada.Data.CompletedTutorials) = (coins, [.. Enum.GetValues<TutorialStep>()]))
            .WithFile(SaveDataType.DailyRewards, now => new DailyRewardSave { LastRewardedDate = now.Date });

    /// <summary>Rents an unfurnished home: the hostel room unless another is named.</summary>
    public static Saves Tenant(int coins = 1000, int diamonds = 0, int house = HouseIds.Hostel) =>
        Camper(coins, diamonds).With(ada => ada.Data.ActiveHouse = house);

    /// <summary>Owns and lives in an unfurnished house with a garden.</summary>
    public static Saves Owner(int coins = 10_000, int diamonds = 0, int house = FirstHouseId) =>
        Tenant(coins, diamonds, house)
            .WithFile(
                SaveDataType.Houses,
                new HouseSave[]
                {
                    new() { HouseId = house, Used = true },
                }
            );

    public Saves With(Action<CharacterSave> change)
    {
        change(character);
        return this;
    }

    /// <summary>Diamonds, role and account data reach the server too.</summary>
    public Saves WithAccount(Action<AccountSave> change)
    {
        change(account);
        return this;
    }

    /// <summary>Sets what one of the character's files holds; null leaves it out.</summary>
    public Saves WithFile(SaveDataType type, object? content) => WithFile(type, _ => content);

    /// <summary>Sets a file whose content depends on the time of the launch.</summary>
    public Saves WithFile(SaveDataType type, Func<DateTime, object?> content)
    {
        files[type] = content;
        return this;
    }

    /// <summary>Gives the character that gender's default look.</summary>
    public Saves As(Gender gender) =>
        With(ada =>
        {
            (ada.Gender, ada.BodyColor, ada.Look) = (gender, $"{gender}skin_1", DefaultLook(gender));
            ada.Data.Skins = [.. ada.Look];
        });

    /// <summary>Starts play this many game minutes into a period.</summary>
    public Saves At(InGameStatus period, float minutes = 0) =>
        WithFile(
            SaveDataType.LastPlayStats,
            now => new LastPlayStatsSave
            {
                Date = now,
                InGameStatus = period,
                Timer = minutes,
            }
        );

    public Saves WithLevel(int level) =>
        With(ada => (ada.Level, ada.Data.Experience) = (level, (level - 1) * (level - 1) * 100));

    public Saves WithJob(int jobId, int level = 1) =>
        With(ada =>
        {
            (ada.Data.ActiveJob, ada.LastJob) = (jobId, jobId);
            ada.Data.Jobs.Add(new JobDetail { Id = jobId, Level = level });
        });

    public Saves WithVip(VipType tier) => WithAccount(account => account.Data.Vip = new VipSave { Type = tier });

    public Saves AsAdministrator() => WithAccount(account => account.Role = AccountSave.AdministratorRole);

    /// <summary>Leaves these tutorial steps still to be done.</summary>
    public Saves Before(params TutorialStep[] steps) =>
        With(ada => ada.Data.CompletedTutorials.RemoveAll(steps.Contains));

    /// <summary>Puts one unit in the inventory for each id.</summary>
    public Saves WithItems(params IEnumerable<int> itemIds)
    {
        foreach (var id in itemIds)
            inventory.Add(
                new InventoryItemSave
                {
                    Id = id,
                    Type = ItemDatabase.Instance.GetById<InventoryItem>(id)!.InventoryType,
                }
            );
        return WithFile(SaveDataType.Inventory, inventory);
    }

    public IReadOnlyList<FurnitureItemSave> Placed => furniture;

    /// <summary>Places a piece in the character's home, by the last segment of its resource name, such as "bed4".</summary>
    public Saves WithFurniture(string name, Vector3 position, float turn = 0, Action<FurnitureItemSave>? change = null)
    {
        var piece = new FurnitureItemSave
        {
            Id = furniture.Count + 1,
            ItemId = Furniture(name).Id,
            HouseId = character.Data.ActiveHouse,
            Active = true,
            Position = position,
            Rotation = new Vector3(0, turn, 0),
        };
        change?.Invoke(piece);
        furniture.Add(piece);
        return WithFile(SaveDataType.HouseItems, furniture);
    }

    public static FurnitureItem Furniture(string name) =>
        ItemDatabase.Instance.FurnitureItems.First(item => Path.GetFileName(item.ResourceName) == name);

    private static List<int> DefaultLook(Gender gender)
    {
        SkinType[] face = [SkinType.Hair, SkinType.EyeBrow, SkinType.Eyes, SkinType.Mouth];
        int[] clothes = gender == Gender.Female ? [286, 287, 139] : [1307, 1308, 1109];
        var parts = ItemDatabase.Instance.SkinItems.Where(part => part.Gender == gender);
        return [.. clothes, .. face.Select(slot => parts.First(part => part.Type == slot).Id)];
    }
}
