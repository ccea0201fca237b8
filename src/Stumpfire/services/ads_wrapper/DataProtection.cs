namespace Tw.Ads;

/// <summary>The consent rules that apply to the player, and the player's answer.</summary>
public interface IDataProtection
{
    void Setup(IDataProtectionHandler handler);

    bool IsSamePolicy(IDataProtection other) => Equals(other);
}

/// <summary>Passes a policy on to a network.</summary>
public interface IDataProtectionHandler
{
    void SetDataProtectionPolicy(NoDataProtection policy);

    void SetDataProtectionPolicy(GDPRDataProtection policy);

    void SetDataProtectionPolicy(CCPADataProtection policy);
}

public sealed record NoDataProtection : IDataProtection
{
    public void Setup(IDataProtectionHandler handler) => handler.SetDataProtectionPolicy(this);
}

/// <summary>Consent to personalised adverts.</summary>
public sealed record GDPRDataProtection(bool Consent) : IDataProtection
{
    public void Setup(IDataProtectionHandler handler) => handler.SetDataProtectionPolicy(this);
}

/// <summary>Consent to the sale of personal data.</summary>
public sealed record CCPADataProtection(bool Consent) : IDataProtection
{
    public void Setup(IDataProtectionHandler handler) => handler.SetDataProtectionPolicy(this);
}
