namespace Stumpfire.Art;

/// <summary>How the colour of an emblem's border is read off its picture, to suggest a colour for its row.</summary>
public static class EmblemBorderColour
{
    private const int SamplesPerSide = 10;
    private const int TrimmedPixels = 2;
    private const float SolidAlpha = 0.5f;

    extension(TeamEmblemDatabase)
    {
        /// <summary>The colour that an emblem's border mostly has, as a suggestion for its row.</summary>
        public static Color FindMostFrequentColor(Bitmap inTexture)
        {
            var (width, height) = (inTexture.Width - TrimmedPixels, inTexture.Height - TrimmedPixels);
            var step = Math.Min(width, height) / SamplesPerSide;
            Dictionary<Color, int> counts = [];
            var (best, bestCount) = (Color.Clear, 0);
            for (var along = step; step > 0 && along < width - step; along += step)
            {
                foreach (var (x, y) in new[] { (along, 0), (width - 1, along), (along, height - 1), (0, along) })
                {
                    var color = GetColorTowardsCenter(inTexture, x, y, step);
                    if (color.A > SolidAlpha && (counts[color] = counts.GetValueOrDefault(color) + 1) > bestCount)
                        (best, bestCount) = (color, counts[color]);
                }
            }

            return best;
        }
    }

    /// <summary>The first solid pixel on the way from a point to the middle of the picture.</summary>
    private static Color GetColorTowardsCenter(Bitmap inTexture, int inStartX, int inStartY, int inStep)
    {
        var (width, height) = (inTexture.Width - TrimmedPixels, inTexture.Height - TrimmedPixels);
        var centre = new Vector2(width / 2, height / 2);
        var position = new Vector2(inStartX, inStartY);
        while (position.X >= 0 && position.X < width && position.Y >= 0 && position.Y < height)
        {
            var color = inTexture.GetPixel((int)position.X, (int)position.Y);
            if (color.A > SolidAlpha)
                return color;

            var distance = Vector2.Distance(position, centre);
            var next = distance <= inStep ? centre : Vector2.Lerp(position, centre, inStep / distance);
            if (next == position || Vector2.Distance(next, centre) < inStep / 2)
                break;

            position = next;
        }

        return Color.Clear;
    }
}
