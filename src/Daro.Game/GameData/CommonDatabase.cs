/*
 * Gathers the separate design tables behind one shared instance. Each table's Rows is called once,
 * while Instance is being created, and the results are then read through read-only views.
 */
using System.Collections.Frozen;

namespace Daro.Game.GameData;

/// <summary>The catalogue of houses, skills, random events, neighbours, rewards and VIP tiers.</summary>
public sealed class CommonDatabase
{
    private CommonDatabase() { }

    public static CommonDatabase Instance { get; } = new();

    public IReadOnlyList<HouseModel> Houses { get; } = HouseTable.Rows();
    public IReadOnlyList<SkillModel> Skills { get; } = SkillTable.Rows();
    public IReadOnlyList<RandomEventModel> RandomEvents { get; } = RandomEventTable.Rows();
    public IReadOnlyList<NPCModel> NPCs { get; } = NeighbourTable.Rows();
    public IReadOnlyList<DailyRewardModel> DailyRewards { get; } = DailyRewardTable.Rows();
    public IReadOnlyList<DailyTaskModel> DailyTasks { get; } = DailyTaskTable.Rows();
    public IReadOnlyList<AchievementModel> Achievements { get; } = AchievementTable.Rows();
    /// <summary>
    /// Indexing by a tier without a row throws; all three VipType members have one.
    /// </summary>
    public IReadOnlyDictionary<VipType, VipDetail> Vips { get; } = VipTable.Rows().ToFrozenDictionary();

    /// <summary>
    /// Like NPC and Skill below, throws InvalidOperationException for an unknown id, whereas
    /// JobDatabase.GetById returns null.
    /// </summary>
    public HouseModel House(int id) => Houses.First(house => house.Id == id);

    public NPCModel NPC(int id) => NPCs.First(npc => npc.Id == id);

    public SkillModel Skill(int id) => Skills.First(skill => skill.Id == id);
}
