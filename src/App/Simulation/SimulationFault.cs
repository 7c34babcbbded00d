namespace WobbleDuel.App.Simulation;

/// <summary>The match went wrong in a way the simulation checks for (a body off to infinity, a win counted twice...).</summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1710", Justification = "A fault the simulation finds in the match, named as the runners and their output name it.")]
public sealed class SimulationFault(string message) : Exception(message);
