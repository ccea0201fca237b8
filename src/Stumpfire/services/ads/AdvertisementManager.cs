namespace Stumpfire.Services;

/// <summary>Decides when an advert may show, and shows it.</summary>
public partial class AdvertisementManager;
