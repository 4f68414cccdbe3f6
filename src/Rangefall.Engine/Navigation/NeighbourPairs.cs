namespace Quenta.Rangefall.Engine.Navigation;

/// <summary>Finds the agents that may touch within a step, through a grid that repeats in both directions.</summary>
internal sealed class NeighbourPairs
{
    /// <summary>More than two agents close on each other in one step.</summary>
    private const float Margin = 0.5f;

    private const int Side = 32;
    private const int None = -1;

    private readonly int[] lastInCell = new int[Side * Side];
    private readonly List<int> previousInCell = [];
    private readonly List<(NavAgent, NavAgent)> pairs = [];

    /// <summary>Each pair once, in a list that the next call reuses.</summary>
    public List<(NavAgent, NavAgent)> Among(List<NavAgent> agents)
    {
        pairs.Clear();
        previousInCell.Clear();
        Array.Fill(lastInCell, None);

        var cellSize = Margin;
        foreach (var agent in agents)
            cellSize = Math.Max(cellSize, 2 * agent.Radius + Margin);

        for (var i = 0; i < agents.Count; i++)
        {
            var agent = agents[i];
            var (x, z) = ((int)MathF.Floor(agent.Point.X / cellSize), (int)MathF.Floor(agent.Point.Y / cellSize));
            previousInCell.Add(lastInCell[Cell(x, z)]);
            if (agent.Radius <= 0)
                continue;

            for (var around = 0; around < 9; around++)
            {
                var cell = Cell(x + around % 3 - 1, z + around / 3 - 1);
                for (var j = lastInCell[cell]; j != None; j = previousInCell[j])
                {
                    var reach = agent.Radius + agents[j].Radius + Margin;
                    if (Vector2.DistanceSquared(agent.Point, agents[j].Point) < reach * reach)
                        pairs.Add((agents[j], agent));
                }
            }

            lastInCell[Cell(x, z)] = i;
        }

        return pairs;
    }

    private static int Cell(int x, int z) => (x & (Side - 1)) * Side + (z & (Side - 1));
}
