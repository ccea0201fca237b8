namespace Stumpfire.Shell;

/// <summary>Starts the push-messaging platform.</summary>
public partial class FirebaseManager;
