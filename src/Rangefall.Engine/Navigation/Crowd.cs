namespace Quenta.Rangefall.Engine.Navigation;

/// <summary>Moves all agents together, so that they flow round each other and never stack.</summary>
internal static class Crowd
{
    /// <summary>A long frame is cut into steps in which no agent can get through another.</summary>
    private const float LongestStep = 1f / 30;

    private const int SeparationPasses = 3;

    /// <summary>How much of its push an agent holds back from one that is ahead. The rest clears a blocked doorway.</summary>
    private const float Courtesy = 0.9f;

    /// <summary>How much of the push that is held back goes into walking round.</summary>
    private const float Sidestep = 0.6f;

    private static readonly List<NavAgent> Agents = [];
    private static readonly NeighbourPairs Neighbours = new();

    public static void Update()
    {
        NavBake.PublishFinished();
        Agents.Clear();
        foreach (var agent in NavAgent.Live)
        {
            if (!agent.IsOnMap)
                continue;

            agent.FollowScript();
            Agents.Add(agent);
        }

        var steps = (int)MathF.Ceiling(Clock.Delta / LongestStep);
        for (var i = 0; i < steps; i++)
            Step(Clock.Delta / steps);

        foreach (var agent in Agents)
        {
            agent.WritePosition();
            agent.ScriptedMove = Vector2.Zero;
        }
    }

    private static void Step(float seconds)
    {
        var pairs = Neighbours.Among(Agents);
        foreach (var agent in Agents)
            agent.ChooseStep(seconds);
        foreach (var (a, b) in pairs)
        {
            if (a.RemainingDistance > b.RemainingDistance)
                GiveWay(a, b);
            else
                GiveWay(b, a);
        }

        foreach (var agent in Agents)
            agent.TakeStep(seconds);

        for (var pass = 0; pass < SeparationPasses; pass++)
        {
            foreach (var (a, b) in pairs)
                Separate(a, b, isLastPass: pass == SeparationPasses - 1);
        }

        // Room round the player matters most, so it is made last, when nothing can undo it.
        foreach (var (a, b) in pairs)
        {
            if (a.Role != b.Role)
                Separate(a, b, isLastPass: true);
        }

        foreach (var agent in Agents)
            agent.FinishStep(seconds);
    }

    /// <summary>Turns part of a step that would run into <paramref name="ahead"/> into a step round it.</summary>
    private static void GiveWay(NavAgent behind, NavAgent ahead)
    {
        var between = ahead.Point - behind.Point;
        var towards = between.Normalised;
        var room = Math.Max(between.Length() - behind.Radius - ahead.Radius, 0);
        var excess = Vector2.Dot(behind.Step, towards) - Math.Max(Vector2.Dot(ahead.Step, towards), 0) - room;
        if (excess <= 0)
            return;

        // Whoever runs into what it is chasing has arrived, and should not circle it.
        var isGoal = behind.RemainingDistance <= between.Length() + ahead.Radius;
        var side = new Vector2(-towards.Y, towards.X) * (Vector2.Cross(towards, behind.Step) > 0 ? 1 : -1);
        var change = isGoal ? -towards : side * Sidestep - towards * Courtesy;
        behind.Step = (behind.Step + change * excess).Limited(behind.Step.Length());
    }

    private static void Separate(NavAgent a, NavAgent b, bool isLastPass)
    {
        var between = b.Point - a.Point;
        var reach = a.Radius + b.Radius;
        if (between.LengthSquared() >= reach * reach)
            return;

        var overlap = reach - between.Length();
        var towardsB = between.Normalised == Vector2.Zero ? Rng.OnUnitCircle : between.Normalised;

        // The smaller gives more ground. What one cannot give, against a wall or by its role, falls to the other.
        var share = b.Radius * b.Radius / (a.Radius * a.Radius + b.Radius * b.Radius);
        overlap -= Yield(a, -towardsB, overlap * share);
        overlap -= Yield(b, towardsB, overlap);
        if (a.Role == AgentRole.Steered || isLastPass)
            Yield(a, -towardsB, overlap);
    }

    /// <summary>Moves an agent as far as it will and can go of that distance, and says how far that was.</summary>
    private static float Yield(NavAgent agent, Vector2 direction, float distance)
    {
        // A driven agent gives back only what it has itself just walked.
        if (agent.Role == AgentRole.Driven)
            distance = Math.Min(distance, -Vector2.Dot(agent.ScriptedMove, direction));
        if (distance <= 1e-4f)
            return 0;

        var start = agent.Point;
        agent.Push(direction * distance);
        agent.ScriptedMove += agent.Point - start;
        return Vector2.Dot(agent.Point - start, direction);
    }
}
