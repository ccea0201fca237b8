/*
 * Keeps the triggers, bools and floats set on an animator, and on each advance, before time moves
 * on, enters the first declared state whose entrance they open.
 */
namespace Stumpfire.Engine;

public sealed partial class Animator
{
    private readonly HashSet<string> triggers = [];
    /// <summary>
    /// Bools and floats share these entries, so a name never set reads as 0 and false.
    /// </summary>
    private readonly Dictionary<string, float> values = [];

    /// <summary>Stays set until a state that waits for it has been entered.</summary>
    public void SetTrigger(string name) => triggers.Add(name);

    public void ResetTrigger(string name) => triggers.Remove(name);

    public void SetBool(string name, bool value) => values[name] = value ? 1 : 0;

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetFloat(string name, float value) => values[name] = value;

    public float GetFloat(string name) => values.GetValueOrDefault(name);

    internal bool TakeTrigger(string name) => triggers.Remove(name);

    private void ClearParameters()
    {
        triggers.Clear();
        values.Clear();
    }

    private void FollowParameters()
    {
        foreach (var state in states)
        {
            // Asking can use up a trigger, so the states after the one entered are not asked and
            // take none this time.
            if (state.IsCalledFor(current))
            {
                Enter(state, 0);
                return;
            }
        }
    }
}
