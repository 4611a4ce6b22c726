namespace Tallory.LocalServer.Tasks;

/// <summary>A set of tasks under one activity code: the starter set, or one weekly offer.</summary>
public sealed record TaskSet(string Code, int Level, IReadOnlyList<TaskGoal> Tasks);
