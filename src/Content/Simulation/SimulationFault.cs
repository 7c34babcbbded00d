namespace WobbleDuel.Content.Simulation;

/// <summary>The match went wrong in a way the simulation checks for (a body off to infinity, a win counted twice...).</summary>
public sealed class SimulationFault(string message) : Exception(message);
