/*
 * Declares a sponsor entry type that has no members of its own.
 */
namespace Stumpfire.Core;

public class SponsorDatabaseEntry;
