/*
 * Builds a LogicStatement from one comparison's text. Parse splits the piece at its operator,
 * strips brackets that belong to the surrounding formula, and classifies each side as a literal or
 * as an operand with criteria paths. The statement's expression must come out exactly as it stands
 * in the template, because evaluation later searches for it there.
 */
using System.Globalization;

namespace Stumpfire.Rules.Core;

public sealed partial class LogicExpressionData
{
    public sealed partial class LogicStatement
    {
        /// <summary>Reads the spaceless text between two connectors, with whatever brackets of the formula cling to it.</summary>
        internal static LogicStatement Parse(string inPiece)
        {
            var sides = inPiece.Split(logicalOperatorsStrings, StringSplitOptions.None);
            var operands = Array.ConvertAll(sides, WithoutUnmatchedBrackets);
            // A lone operand passes this check, while a second operator or an empty side fails.
            if (operands.Length > 2 || operands.Any(operand => operand is "" or "\"\""))
                throw new FormatException($"\"{inPiece}\" does not compare two values");

            var scanned = 0;
            var comparison = GetNextConnector(ref scanned, inPiece, logicalOperatorsStrings);
            var (first, firstPaths) = ParseOperand(operands[0]);
            var (second, secondPaths) = operands.Length == 2 ? ParseOperand(operands[1]) : default;
            // SpaceOperators is applied here as it is to the whole template, so both texts get the
            // same spacing and the search succeeds.
            return new LogicStatement
            {
                expression = SpaceOperators(string.Join(logicalOperatorsStrings.ElementAtOrDefault(comparison), operands)),
                objectsData = [first, second],
                firstParameter = firstPaths,
                secondParameter = secondPaths,
                logicOperator = (LogicalOperators)comparison,
            };
        }

        /// <summary>
        /// Peels one outer bracket at a time until the counts agree: (League_ID loses its bracket
        /// and 5) becomes 5, while (A+B) is left whole. The removed brackets stay in the template
        /// and still group the formula.
        /// </summary>
        private static string WithoutUnmatchedBrackets(string inSide) => (inSide.Count('(') - inSide.Count(')'), inSide) switch
        {
            ( > 0, ['(', .. var rest]) => WithoutUnmatchedBrackets(rest),
            ( < 0, [.. var rest, ')']) => WithoutUnmatchedBrackets(rest),
            _ => inSide,
        };

        private static (string text, CriteriaData[]? paths) ParseOperand(string inOperand)
        {
            // Brackets are dropped only for classifying and for literals. An operand with paths
            // keeps them, since they decide the order of its arithmetic.
            var bare = inOperand.Replace("(", "").Replace(")", "");
            return IsCriteriaString(bare) && ParseCriteria(bare) is { Length: > 0 } paths
                ? (SpaceOperators(inOperand), paths)
                : (bare.Replace("\"", "").Replace("'", ""), null);
        }

        /// <summary>
        /// Numbers among the terms are filtered out, so Level+2 yields the single path Level.
        /// </summary>
        private static CriteriaData[] ParseCriteria(string inString) =>
        [
            .. inString.Split(mathOperatorsStrings, StringSplitOptions.RemoveEmptyEntries)
                .Where(IsCriteriaString)
                .Select(term => CriteriaData.GetCriteriaData(term)!),
        ];

        /// <summary>
        /// An unquoted word that is neither a number nor a boolean counts as a path. Testing a
        /// whole operand first keeps -5 a literal instead of splitting it at the minus.
        /// </summary>
        private static bool IsCriteriaString(string criteriaString) =>
            criteriaString is not (['"', .., '"'] or ['\'', .., '\''])
            && !float.TryParse(criteriaString, CultureInfo.InvariantCulture, out _)
            && !bool.TryParse(criteriaString, out _);
    }
}
