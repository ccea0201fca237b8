/*
 * Declares a player entry type that has no members of its own.
 */
namespace Stumpfire.Core;

public class PlayerDatabaseEntry;
