namespace Stumpfire.UI;

// Texts of the sheet written into labels. The sheet stands with the rules, which know no label, so this is offered on
// Localisation from here.
public static class LabelTexts
{
    extension(Localisation)
    {
        /// <summary>Writes the text into a label. A text that the sheet lacks shows as its id.</summary>
        public static void Localise(string? inID, Label? inTextField, object? inGenderTarget = null)
        {
            if (!inTextField.IsAlive() || string.IsNullOrEmpty(inID))
                return;

            Localisation.ExtractPrefixAndID(inID, out var prefix, out var number);
            inTextField.Text = Localisation.HasID(inID) ? Localisation.Localise(prefix, number, inGenderTarget) : inID;
        }
    }

    extension(Label inLabel)
    {
        /// <summary>Labels fall back on the system's fonts, so no letter is ever missing.</summary>
        public bool AreGlyphsValid() => true;
    }
}
