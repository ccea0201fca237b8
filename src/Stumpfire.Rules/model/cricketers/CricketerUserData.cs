namespace Stumpfire.Rules.Model;

/// <summary>One owned cricketer inside a club's squad record.</summary>
public class CricketerUserData : PlayfabData
{
    public int id;
    public int shirt;
    public float ovr01;

    /// <summary>Match ratings.</summary>
    public List<float> rHist = [];

    /// <summary>Place in the starting eleven, 0 to 10; negative for a reserve.</summary>
    public int fPosID = -1;

    /// <summary>This season's history counters.</summary>
    public List<int>? sHist;

    /// <summary>All-time history counters.</summary>
    public List<int>? aTHist;

    /// <summary>Duplicate cards collected towards the next upgrade.</summary>
    public int dupls;

    /// <summary>Upgrade level.</summary>
    public int uLvl;

    public Cricketer.Fitness fitness = Cricketer.Fitness.Normal;
    public Cricketer.Form form = Cricketer.Form.Standard;

    /// <summary>Fitness in percent.</summary>
    public int fitnessNum;

    public int mPlayed;
    public int mNotPlayed;

    /// <summary>The chosen looks; below 1 when none are chosen yet.</summary>
    public int visualID = -1;

    /// <summary>The seed for choosing looks; -1 for none.</summary>
    public int seed = -1;

    /// <summary>When fitness is restored, in UTC ticks; 0 when it is not being restored.</summary>
    public long fitnessUTC;

    /// <summary>When the injury ends, in UTC ticks; 0 without one.</summary>
    public long injuryUTC;

    public Cricketer.Rarity rarity = Cricketer.Rarity.Common;

    public float overall01
    {
        set => ovr01 = value;
    }

    public float GetAverageRating() => rHist.Count == 0 ? 0f : rHist.Average();
}
