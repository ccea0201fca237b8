/*
 * Turns the text of one comparison into a LogicStatement. Parse drops the outer brackets, splits
 * the text at the comparison operator and gives each side to ParseOperand. That keeps a literal as
 * bare text, but for an expression also collects the criteria paths named by its terms. Text that
 * does not fit this shape raises a FormatException.
 */
using System.Globalization;

namespace Stumpfire.Core;

public sealed partial class LogicExpressionData
{
    public sealed partial class LogicStatement
    {
        /// <summary>Reads the spaceless text between two connectors, with whatever brackets of the formula cling to it.</summary>
        internal static LogicStatement Parse(string inPiece)
        {
            var text = inPiece.TrimStart('(').TrimEnd(')');
            // One operand alone is allowed: the second then stays at its default, with null text
            // and null paths.
            var operands = text.Split(logicalOperatorsStrings, StringSplitOptions.None);
            if (operands.Length > 2 || operands.Any(operand => operand is "" or "\"\""))
                throw new FormatException($"\"{inPiece}\" does not compare two values");
            if (text.AsSpan().ContainsAny('(', ')'))
                throw new FormatException($"\"{inPiece}\" has brackets within it: they may only group whole comparisons");

            var (first, firstPaths) = ParseOperand(operands[0]);
            var (second, secondPaths) = operands.Length == 2 ? ParseOperand(operands[1]) : default;
            // The operator's index in logicalOperatorsStrings becomes the enum value, so both must
            // keep the same order. The first match wins, so an operator that begins with another
            // must come before it.
            return new LogicStatement
            {
                expression = SpaceOperators(text),
                objectsData = [first, second],
                firstParameter = firstPaths,
                secondParameter = secondPaths,
                logicOperator = (LogicalOperators)Array.FindIndex(logicalOperatorsStrings, text[operands[0].Length..].StartsWith),
            };
        }

        private static (string text, CriteriaData[]? paths) ParseOperand(string inOperand)
        {
            // A literal loses its quotes and has no paths.
            if (!IsCriteriaString(inOperand))
                return (inOperand.Replace("\"", "").Replace("'", ""), null);

            var paths = ParseCriteria(inOperand);
            return (SpaceOperators(inOperand), paths.Length > 0 ? paths : null);
        }

        /// <summary>
        /// Numbers and quoted terms between the operators are dropped, as they name no path.
        /// </summary>
        private static CriteriaData[] ParseCriteria(string inString) =>
        [
            .. inString.Split(mathOperatorsStrings, StringSplitOptions.RemoveEmptyEntries)
                .Where(IsCriteriaString)
                .Select(term => CriteriaData.GetCriteriaData(term)!),
        ];

        private static bool IsCriteriaString(string criteriaString) =>
            criteriaString is not (['"', .., '"'] or ['\'', .., '\''])
            && !float.TryParse(criteriaString, CultureInfo.InvariantCulture, out _)
            && !bool.TryParse(criteriaString, out _);
    }
}
