using System.Text.Json.Serialization;

namespace Stumpfire.Rules.Core;

/// <summary>The papers and stations that write about the game.</summary>
public class MediaOutletDatabase : DatabaseAsset
{
    /// <summary>One paper or station.</summary>
    public class MediaOutlet
    {
        public string name = "";
        public string twitterHandle = "";
        public Nationality.Country country;

        /// <summary>The name of its icon, as the table gives it.</summary>
        [JsonPropertyName("icon")]
        public string? iconName;

        public Color primaryColor;
        public Color secondColor;
        public Gradient? mediaBackingGradient;
        public int twitterFollowerCount;
    }

    public MediaOutlet[] mediaOutlets = [];

    public MediaOutlet GetRandomOutlet() => RoundedDraw.From(mediaOutlets);
}
