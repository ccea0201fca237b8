/*
 * Works out, from the player's level and unclaimed levels, which road steps are unlocked or
 * claimed and which group they show in.
 */
namespace Stumpfire.Career;

/// <summary>How far the player's career has come along the road: the steps reached and the prizes claimed.</summary>
public static class CareerRoadSteps
{
    extension(CareerXPDatabase.CareerXPDatabaseEntry inStep)
    {
        // Strictly below: at level 5, steps 1 to 4 are unlocked and step 5 is not.
        public bool isRewardUnlocked() => inStep.level < Game.instance.careerXPManager.careerXPUserData.level;

        public bool isRewardClaimed() =>
            Game.isActive && inStep.isRewardUnlocked()
                && !Game.instance.careerXPManager.careerXPUserData.unclaimedLevels.Contains(inStep.level);

        // A top step still locked counts with the group before it, but never below 1.
        public int GetCurrentGroupID() =>
            inStep.isTopLevel() && !inStep.isRewardUnlocked() ? Math.Max(inStep.uiLevel - 1, 1) : inStep.uiLevel;

        public int GetNextGroupID() => inStep.GetCurrentGroupID() + 1;
    }

    extension(CareerXPDatabase inRoad)
    {
        public bool isLowerLevelRewardAvailable(int inID) =>
            inRoad.data.Take(inRoad.GetEntryIndex(inID)).Any(step => !step.isRewardClaimed());
    }
}
