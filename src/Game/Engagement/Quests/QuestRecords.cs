using Zelmora.Game.Data.Saving;
using Zelmora.Game.Data.Tables;

namespace Zelmora.Game.Engagement.Quests;

/// <summary>What follows from a quest's or a chest's record. It stands apart because a record's own properties are its columns.</summary>
public static class QuestRecords
{
    extension(DailyQuestData quest)
    {
        public QuestType Kind => (QuestType)quest.GoalType;

        public bool CanBeClaimed => quest.ProgressNum >= quest.GoalValue && !quest.RewardState;
    }

    extension(ActivityPackageData chest)
    {
        public bool CanBeOpened => SaveData.Instance.DailyQuestActivityNum >= chest.ActivityValue && !chest.PackageState;

        /// <summary>The fixed rewards, then the extras, each of a kind that the chest does not hold yet.</summary>
        public (int[] Ids, int[] Counts) DrawRewards(Random chance)
        {
            List<(int Id, int Count)> rewards = [.. chest.PropTypeArray.Zip(chest.PropNumArray)];
            List<(int Id, int Count)> pool = [.. chest.RandomPropTypeArray.Zip(chest.RandomPropNumArray)];
            for (var drawn = 0; drawn < chest.RandomNum; drawn++)
            {
                pool.RemoveAll(extra => rewards.Exists(held => held.Id == extra.Id));
                if (pool.Count > 0)
                    rewards.Add(chance.Pick(pool));
            }

            return ([.. rewards.Select(reward => reward.Id)], [.. rewards.Select(reward => reward.Count)]);
        }
    }
}
