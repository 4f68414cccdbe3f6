/*
 * Checks how pools hand out, grow, take back and replace their copies, and how they answer
 * mistakes in their setup. Most tests start the framework, register a pool through PoolManager and
 * tell the copies apart by name or by the Marker component on them. Mistakes are expected to give
 * null or the existing pool together with a logged error, not an exception.
 */
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Game.Core.Pooling;

namespace Quenta.Rangefall.Tests.Game.Core.Pooling;

public class PoolTests
{
    [Fact]
    public void A_pool_reuses_grows_and_replaces_what_was_destroyed() =>
        Sandbox.Bare(static game =>
        {
            game.StartFramework();
            var pool = PoolManager.AddPool<Marker>(new PoolSettings(Marked("Shot"), size: 1));
            var holder = World.Add(new SceneObject("Holder") { Position = Vector3.UnitX });

            var first = pool.TakeComponent(
                new PooledObjectSettings().SetParrent(holder).SetLocalPosition(Vector3.UnitY)
            );
            var second = pool.TakeComponent();
            // The pool was made with one copy, so the second request has to grow it, and the name
            // of the added copy carries an e.
            Assert.Equal(("Shot 1", "Shot e2"), (first.Owner.Name, second.Owner.Name));
            // The holder's x of 1 and the local y of 1 add up to (1, 1, 0). Seeing this in WokeAt
            // proves that parent and position were set before the copy was enabled.
            Assert.Equal(new Vector3(1, 1, 0), first.WokeAt);

            PoolManager.Unload();
            Assert.Same(PoolManager.ObjectsContainerTransform, first.Owner.Parent);
            // Without activation the copy still counts as free, so the next request returns the
            // same one.
            Assert.Same(first, pool.GetPooledComponent(activateObject: false));
            Assert.Same(first, pool.GetPooledComponent());

            first.Owner.DestroyNow();
            // The destroyed copy is replaced in its slot, so the name gets a new number while the
            // count stays at 2.
            Assert.Equal("Shot 3", pool.TakeComponent().Owner.Name);
            Assert.Equal(2, pool.PooledObjects.Count);

            var fixedPool = PoolManager.AddPool(new PoolSettings(Marked("Rare"), size: 1, willGrow: false));
            Assert.NotNull(fixedPool.GetPooledObject());
            Assert.Null(fixedPool.GetPooledObject());
        });

    [Fact]
    public void The_first_copy_of_an_unregistered_pool_finds_the_manager_too() =>
        Sandbox.Bare(static game =>
        {
            var manager = World.Add(new SceneObject("Pools")).Add(new PoolManager());

            // This pool is built directly and not through AddPool, and with size 0 its first copy
            // is made during Take. It must still end up under the manager's object.
            Assert.Same(manager.Owner, new Pool(new PoolSettings(Marked("Shot"), size: 0)).Take().Parent);
        });

    [Fact]
    public void Mistakes_in_setting_up_a_pool_are_logged_and_survived() =>
        Sandbox.Bare(static game =>
        {
            Assert.Null(PoolManager.GetPoolByName("Shot"));
            game.Log.ExpectError("add PoolManager behaviour");
            game.Log.ExpectError("Not found pool");

            game.StartFramework();
            var pool = PoolManager.AddPool(new PoolSettings(Marked("Shot")));
            Assert.Same(pool, PoolManager.AddPool(new PoolSettings(Marked("Shot"))));
            game.Log.ExpectError("already exists");
            Assert.Null(PoolManager.GetPoolByName<Marker>("Shot"));
            game.Log.ExpectError("Could not convert");

            Assert.Null(PoolManager.AddPool(new PoolSettings("Empty", template: null)).GetPooledObject());
            game.Log.ExpectError("no attached prefab");
            Assert.Null(PoolManager.AddPool<Camera>(new PoolSettings(Marked("Blind"))).GetPooledComponent());
            game.Log.ExpectError("no attached component of type: Camera");
        });

    [Fact]
    public void A_plain_pool_rolls_over_the_sum_of_its_weights_and_a_generic_one_over_a_hundred() =>
        Sandbox.Bare(static game =>
        {
            game.StartFramework();
            var settings = new PoolSettings("Mixed", [new(Marked("A"), 10), new(Marked("B"), 30)], size: 1);
            // Copies are requested without activation, so one per template can serve all the
            // draws. A roll that hits no template gives null and is not counted.
            int CountOfB(Pool pool) =>
                Enumerable.Range(0, 1000).Count(_ => pool.GetPooledObject(false)?.Name[0] == 'B');

            // Over the sum of 40, B has 30 chances, about 750 in 1000. Over a hundred it gets
            // about 300, and the 60 points that belong to no entry give about 600 logged errors.
            Assert.InRange(CountOfB(new Pool(settings)), 700, 800);
            Assert.InRange(CountOfB(new PoolGeneric<Marker>(settings)), 250, 350);
            Assert.InRange(game.Log.ExpectError("out of weights sum range"), 550, 650);

            settings
                .SetMultiTemplatesList([new(null, 0), new(null, 20, isWeightLocked: true), new(null, 0), new(null, 0)])
                .RecalculateWeights();
            // The locked entry keeps its 20 and the other three share 80. That does not divide
            // evenly, so they get 27, 27 and 26 and the total stays at 100.
            Assert.Equal([27, 20, 27, 26], settings.multiPoolTemplatesList.Select(entry => entry.weight));
        });

    private static Template Marked(string name) => new(name, () => new SceneObject(name).Add(new Marker()).Owner);

    private sealed class Marker : Component
    {
        public Vector3 WokeAt { get; private set; }

        /// <summary>
        /// Records the position at the moment of enabling, so a copy that is moved only afterwards
        /// shows its old place.
        /// </summary>
        protected override void OnEnabled() => WokeAt = Position;
    }
}
