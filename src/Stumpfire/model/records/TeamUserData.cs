namespace Stumpfire.Model;

public partial class TeamUserData : PlayfabData;
