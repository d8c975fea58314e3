/*
 * Joins the seed, step and action to the cause's message, and keeps the cause as the inner
 * exception.
 */
namespace Jigsaw.Tools.Monkey;

public sealed class MonkeyFinding(long seed, int step, string action, Exception cause)
    : Exception($"Seed {seed}, step {step} ({action}): {cause.Message}", cause);
