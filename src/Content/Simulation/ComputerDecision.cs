namespace WobbleDuel.Content.Simulation;

/// <summary>What the computer's half-second decision does until the next one.</summary>
public enum ComputerDecision
{
    Seek,
    Wander,
    Shield,
    Jump,
    Idle,
}
