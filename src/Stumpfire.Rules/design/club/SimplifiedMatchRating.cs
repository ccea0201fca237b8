/*
 * Count must stay last, so that it equals the five values before it.
 */
namespace Stumpfire.Rules.Design;

public enum SimplifiedMatchRating { None, ThumbDownAnimation, ThumbUp, Star, ThumbDown, Count }
