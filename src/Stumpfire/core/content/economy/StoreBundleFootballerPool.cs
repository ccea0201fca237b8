/*
 * Declares a footballer pool type that has no members of its own.
 */
namespace Stumpfire.Core;

public class StoreBundleFootballerPool;
