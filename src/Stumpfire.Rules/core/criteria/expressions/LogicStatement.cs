/*
 * Evaluates one comparison against the running game and writes True or False into the formula of
 * LogicExpressionData. GetResult fetches both operands through ValueOf, which reads a lone path
 * directly, sends arithmetic to Calculate and converts a literal to the type of the statement's
 * first path. The paths are resolved anew on each evaluation; only the type is remembered.
 */
using System.Globalization;
using System.Text;

namespace Stumpfire.Rules.Core;

public sealed partial class LogicExpressionData
{
    /// <summary>One comparison. Each operand is a literal, a path, or arithmetic over paths and numbers.</summary>
    public sealed partial class LogicStatement
    {
        /// <summary>This statement as it stands in the template.</summary>
        public string expression = "";

        /// <summary>The two operands' texts, without quotes.</summary>
        public string?[] objectsData = new string?[2];

        /// <summary>
        /// Null marks the operand as a literal, whose text is then in the matching slot of
        /// objectsData.
        /// </summary>
        public CriteriaData[]? firstParameter;
        public CriteriaData[]? secondParameter;
        public LogicalOperators logicOperator = LogicalOperators.Equal;

        /// <summary>
        /// The array is reused, so its values last only until the next GetResult on this statement.
        /// </summary>
        private readonly object?[] mObjectCache = new object?[2];
        private Type? mDataType;

        internal IEnumerable<CriteriaData> paths => [.. firstParameter ?? [], .. secondParameter ?? []];

        /// <summary>
        /// The left operand's paths come first, so its type wins when both sides have paths. A
        /// comparison of two literals has no type and raises the exception.
        /// </summary>
        private Type dataType => mDataType ??= paths.FirstOrDefault()?.GetDataType()
            ?? throw new InvalidOperationException("No criteria data for logic expression: " + expression);

        /// <summary>
        /// Ordering operators compare both sides as numbers. Two nulls make NotEqual false without
        /// asking AreEqual, and an operator of None gives false.
        /// </summary>
        public static bool Evaluate(object?[] objects, LogicalOperators logicOperator) => logicOperator switch
        {
            LogicalOperators.GreaterOrEqual => CriteriaValue.ToNumber(objects[0]) >= CriteriaValue.ToNumber(objects[1]),
            LogicalOperators.Greater => CriteriaValue.ToNumber(objects[0]) > CriteriaValue.ToNumber(objects[1]),
            LogicalOperators.SmallerOrEqual => CriteriaValue.ToNumber(objects[0]) <= CriteriaValue.ToNumber(objects[1]),
            LogicalOperators.Smaller => CriteriaValue.ToNumber(objects[0]) < CriteriaValue.ToNumber(objects[1]),
            LogicalOperators.Equal => CriteriaValue.AreEqual(objects[0], objects[1]),
            LogicalOperators.NotEqual => objects is not [null, null] && !CriteriaValue.AreEqual(objects[0], objects[1]),
            _ => false,
        };

        /// <summary>Puts the result in place of this statement's first occurrence in the formula.</summary>
        public void Evaluate(StringBuilder inStringBuilder) => ReplaceFirst(inStringBuilder, expression, GetResult().ToString());

        public bool GetResult()
        {
            var type = dataType;
            mObjectCache[0] = ValueOf(firstParameter, objectsData[0], type);
            mObjectCache[1] = ValueOf(secondParameter, objectsData[1], type);
            return Evaluate(mObjectCache, logicOperator);
        }

        /// <summary>The literal operand, such as an objective's target.</summary>
        public T? GetData<T>()
        {
            // For CareerRoad_Level>5 the first slot holds a path and is skipped, giving 5. For
            // 5<CareerRoad_Level the first slot itself is the literal.
            var literal = objectsData.Skip(firstParameter is null ? 0 : 1).FirstOrDefault(text => !string.IsNullOrEmpty(text))
                ?? throw new InvalidOperationException("Could not get data for type: " + typeof(T).Name);
            return (T?)GameUtility.ConvertStringToObject(literal, typeof(T));
        }

        /// <summary>
        /// A single path is read directly only if it is the entire operand. Level + 1 also has one
        /// path, but its text differs, so it is calculated.
        /// </summary>
        private static object? ValueOf(CriteriaData[]? inPaths, string? inText, Type inType) => inPaths switch
        {
            [var path] when path.criteriaString == inText => path.GetData(),
            not null => Calculate(inPaths, inText!, inType),
            null when inType == typeof(bool) => bool.Parse(inText!),
            null => string.IsNullOrEmpty(inText) ? null : GameUtility.ConvertStringToObject(inText, inType),
        };

        /// <summary>
        /// Replaces each path with its current value as text and computes the rest: Level + 2 with
        /// a level of 3 becomes 3 + 2 and gives 5. A path used twice is listed twice, so each pass
        /// replaces one occurrence.
        /// </summary>
        private static object Calculate(CriteriaData[] inPaths, string inText, Type inType)
        {
            var formula = new StringBuilder(inText);
            foreach (var path in inPaths)
                ReplaceFirst(formula, path.criteriaString, path.ToString());

            // A whole result stays a float among floats: values of different types are never equal.
            var result = CriteriaValue.ToText(DataTableUtility.Compute(formula.ToString()));
            // A result of 5 becomes an int unless the statement's type is float, while 2.5 fails
            // this test and is returned as a float below.
            if (inType != typeof(float) && int.TryParse(result, CultureInfo.InvariantCulture, out var whole))
                return whole;
            // A result that is no number gives back the formula's text with the values filled in.
            return float.TryParse(result, CultureInfo.InvariantCulture, out var number) ? number : formula.ToString();
        }

        /// <summary>
        /// Replacing only the first occurrence lets equal statements in one formula each consume
        /// their own. A text that is not found raises an exception, so a mismatch with the template
        /// cannot pass unnoticed.
        /// </summary>
        private static void ReplaceFirst(StringBuilder inText, string inOld, string inNew)
        {
            var start = inText.IndexOf(inOld);
            if (start < 0)
                throw new InvalidOperationException($"\"{inOld}\" is not part of \"{inText}\"");
            inText.Remove(start, inOld.Length).Insert(start, inNew);
        }
    }
}
