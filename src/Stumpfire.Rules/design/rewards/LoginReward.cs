namespace Stumpfire.Rules.Design;

/// <summary>Gifts that are due at one count of logins.</summary>
public class LoginReward
{
    public int loginCounter;
    public List<RewardItemData> rewards = [];
}

/// <summary>Gifts for the players of one country.</summary>
public class CountrySpecificReward
{
    public CountryCode countryCode;
    public List<RewardItemData> rewards = [];
}

/// <summary>Login gifts for the players of one country.</summary>
public class CountrySpecificLoginReward
{
    public CountryCode countryCode;
    public List<LoginReward> rewards = [];
}
