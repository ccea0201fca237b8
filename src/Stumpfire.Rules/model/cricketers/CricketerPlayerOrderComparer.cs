namespace Stumpfire.Rules.Model;

/// <summary>Takes two cricketers of the same content record for the same, when comparing batting or bowling orders.</summary>
public class CricketerPlayerOrderComparer : IEqualityComparer<Cricketer>
{
    public bool Equals(Cricketer? x, Cricketer? y) => x?.databaseId == y?.databaseId;

    public int GetHashCode(Cricketer obj) => obj.databaseId;
}
