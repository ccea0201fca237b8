/*
 * Gives the stored version record a type of its own, by which it is fetched.
 */
namespace Stumpfire.Shell;

public class ClientVersionUserData : PlayfabData;
