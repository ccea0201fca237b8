namespace Stumpfire.UI;

/// <summary>The starting eleven at a glance.</summary>
public partial class UISquadDialogBox : UIDialogBox;
