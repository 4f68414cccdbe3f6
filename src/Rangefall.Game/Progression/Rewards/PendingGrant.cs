using Quenta.Rangefall.Engine.Storage;
using Quenta.Rangefall.Game.Core.Saving;

namespace Quenta.Rangefall.Game.Progression.Rewards;

/// <summary>
/// Something earned or paid for that a celebration has yet to credit. It is credited exactly once: when the
/// celebration says so, when its holder is switched off, or before the exit save, whichever comes first; and if the
/// game ends without any of those, at its next start, from the save that holds it as owed.
/// </summary>
public sealed class PendingGrant
{
    private const string SaveName = "owedRewards";

    private static readonly List<PendingGrant> Unsettled = [];

    private readonly Func<OwedReward> describe;
    private Action? credit;

    private PendingGrant(Func<OwedReward> describe, Action credit) => (this.describe, this.credit) = (describe, credit);

    /// <summary>Raised when the game is up, before it pays what the last run owed.</summary>
    public static event Action? PayingOwed;

    private static OwedRewardsSave? Ledger =>
        SaveController.IsSaveLoaded ? SaveController.GetSaveObject<OwedRewardsSave>(SaveName).Opened() : null;

    /// <param name="holder">Switching this object off settles the grant. None for a grant that outlasts its popup.</param>
    public static PendingGrant Hold(OwedReward owed, SceneObject? holder = null) => Hold(() => owed, owed.Pay, holder);

    /// <param name="describe">What is owed, asked whenever the save is written: it may change while it is held.</param>
    /// <param name="credit">Pays what is owed, and changes nothing but the player's belongings and the holder's
    /// own books: no screen may be left when it runs.</param>
    public static PendingGrant Hold(Func<OwedReward> describe, Action credit, SceneObject? holder = null)
    {
        var grant = new PendingGrant(describe, credit);
        Unsettled.Add(grant);
        _ = Ledger;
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

    /// <summary>Pays, once the game is up, what a game that ended in the middle of a celebration left owing.</summary>
    public static void PayOwedFromLastRun()
    {
        if (Ledger is not { fromLastRun.Count: > 0 } ledger)
            return;

        PayingOwed?.Invoke();
        OwedReward[] owed = [.. ledger.fromLastRun];
        ledger.fromLastRun.Clear();
        foreach (var reward in owed)
        {
            Log.Info($"The last run ended owing {reward}; it is paid now.");
            Log.Guard(reward.Pay);
        }

        SaveController.Save(forceSave: true);
    }

    public void Settle()
    {
        var owing = credit;
        Withdraw();
        owing?.Invoke();
        if (owing is not null)
            SaveController.MarkAsSaveIsRequired();
    }

    /// <summary>Gives the grant up uncredited, when another takes its place or its holder has paid it in parts.</summary>
    public void Withdraw()
    {
        credit = null;
        Unsettled.Remove(this);
    }

    private sealed class OwedRewardsSave : ISaveObject
    {
        public List<OwedReward> rewards = [];

        // What the save held when this run opened it, until it is paid.
        [NotSaved]
        public List<OwedReward> fromLastRun = [];

        private bool isOpened;

        public OwedRewardsSave Opened()
        {
            if (!isOpened)
                fromLastRun = [.. rewards];
            isOpened = true;
            return this;
        }

        public void Flush() => rewards = [.. fromLastRun, .. Unsettled.Select(grant => grant.describe())];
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
