/*
 * Declares full name and age as virtual, so subclasses can override them.
 */
namespace Stumpfire.Model;

/// <summary>Anybody with a name.</summary>
public partial class Person
{
    public virtual string fullName => throw new NotImplementedException();
    public virtual int age => throw new NotImplementedException();
}
