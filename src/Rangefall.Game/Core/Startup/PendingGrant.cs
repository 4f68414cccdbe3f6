namespace Quenta.Rangefall.Game.Core.Startup;

/// <summary>
/// Something earned or paid for that a celebration has yet to credit. It is credited exactly once: when the
/// celebration says so, when its holder is switched off, or before the exit save, whichever comes first.
/// </summary>
public sealed class PendingGrant
{
    private static readonly List<PendingGrant> Unsettled = [];

    private Action? credit;

    private PendingGrant(Action credit) => this.credit = credit;

    /// <param name="credit">Changes the player's belongings and nothing else: no screen may be left when it runs.</param>
    /// <param name="holder">Switching this object off settles the grant. None for a grant that outlasts its popup.</param>
    public static PendingGrant Hold(Action credit, SceneObject? holder = null)
    {
        var grant = new PendingGrant(credit);
        Unsettled.Add(grant);
        if (holder is not null)
            (holder.Find<Keeper>() ?? holder.Add(new Keeper())).Keep(grant);

        return grant;
    }

    /// <summary>Settles every grant in the order of earning, including those that settling brings about.</summary>
    public static void SettleAll()
    {
        while (Unsettled.Count > 0)
            Log.Guard(Unsettled[0].Settle);
    }

    public void Settle()
    {
        var owed = credit;
        Withdraw();
        owed?.Invoke();
    }

    /// <summary>Gives the grant up uncredited, when another takes its place.</summary>
    public void Withdraw()
    {
        credit = null;
        Unsettled.Remove(this);
    }

    private sealed class Keeper : Component
    {
        private readonly Queue<PendingGrant> grants = new();

        public void Keep(PendingGrant grant) => grants.Enqueue(grant);

        protected override void OnDisabled()
        {
            while (grants.TryDequeue(out var grant))
                Log.Guard(grant.Settle);
        }
    }
}
