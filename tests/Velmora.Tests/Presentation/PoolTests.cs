/*
 * Checks the object pools: Pools finds or makes one pool per template, and a pool hands out
 * instances and takes them back. PoolInPlace, tested last, works on a ready list of elements
 * instead. Creating a pool is a task that completes as game frames pass, so tests pass it through
 * Finish before using the result. Destruction too is checked only after a step.
 */
using Platform.Assets;
using Velmora.Content.Screens.Kit;
using Velmora.Game.Common.Pooling;

namespace Velmora.Tests.Presentation;

public sealed class PoolTests : IDisposable
{
    private static readonly ObjectTemplate Coin = new("Items/Coin", () => new SceneObject("Coin") { new CoinView() });

    private readonly HeadlessGame _game = HeadlessGame.Start(new GameSetup { Content = assets => assets.Add(Coin) });
    private readonly Pools<Pool<CoinView>, CoinView> _pools = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void WarmPoolHandsOutTheLastMadeFirstAndGrowsWhenItRunsDry()
    {
        var pool = Finish(_pools.CreatePool(Coin, 3))!;
        // The pool is looked up by the template's id, so the second request gets the existing pool
        // and its size of 50 is ignored: three coins remain.
        Assert.Same(pool, Finish(_pools.CreatePool(Coin.Id, 50)));
        Assert.Equal("Pool_Coin", pool.SceneObject.Name);
        Assert.Equal([false, false, false], pool.SceneObject.Select(coin => coin.IsActive));

        // Three warm coins come out newest first, and the fourth pop finds the pool empty and
        // makes "Coin (4)".
        SceneObject[] popped = [.. Enumerable.Range(0, 4).Select(_ => _pools.Pop(Coin).SceneObject)];

        Assert.Equal(["Coin (3)", "Coin (2)", "Coin (1)", "Coin (4)"], popped.Select(coin => coin.Name));
        Assert.All(popped, coin => Assert.True(coin.IsActiveInHierarchy));
    }

    [Fact]
    public void InstanceReturnedTwiceIsHandedOutOnce()
    {
        var pool = Finish(_pools.CreatePool(Coin, 1))!;
        var coin = pool.Pop();
        // Moving the coin out of the pool's hierarchy shows that Return puts it back under the
        // pool as well as switching it off.
        coin.SceneObject.SetParent(null);

        _pools.Return(Coin, coin);
        _pools.Return(Coin, coin);

        Assert.Equal((pool.SceneObject, false), (coin.SceneObject.Parent, coin.SceneObject.IsActive));
        Assert.Same(coin, pool.Pop());
        // Had the second return stored the coin again, this pop would hand out an instance already
        // in use.
        Assert.NotSame(coin, pool.Pop());
    }

    [Fact]
    public void PopWithoutAPoolAnswersAtOnceWithOneWarningAndWarmsUpBehind()
    {
        List<string> logged = [];
        void Keep(LogEntry entry) => logged.Add(entry.Message);

        Log.Written += Keep;
        // The first pop goes by id and the second by template; both must meet the same pool, so
        // one warning is logged.
        CoinView[] coins = [_pools.Pop(Coin.Id), _pools.Pop(Coin)];
        Log.Written -= Keep;
        _game.Step();

        Assert.Equal(["You should warm up pool before use"], logged);
        Assert.All(coins, coin => Assert.True(coin.IsRunning));
        // The two coins in use are active and not counted, so the 50 are the spare ones warmed up
        // behind them.
        Assert.Equal(50, Assert.Single(_pools.InnerPools).SceneObject.Count(coin => !coin.IsActive));
    }

    [Fact]
    public void DestroyedPoolSparesOnlyWhatWasMovedAwayAndDestroysThatOnItsReturn()
    {
        Finish(_pools.CreatePool(Coin, 2));
        var (stayed, moved) = (_pools.Pop(Coin), _pools.Pop(Coin));
        // Without a parent this coin is outside the pool's hierarchy, so destroying the pool
        // doesn't take it along.
        moved.SceneObject.SetParent(null);

        _pools.DestroyAllPools();
        _game.Step();
        Assert.Equal((true, false), (stayed.IsDestroyed, moved.IsDestroyed));

        // No pool is left to take the coin, so Return destroys it.
        _pools.Return(Coin, moved);
        _game.Step();
        Assert.True(moved.IsDestroyed);
    }

    [Fact]
    public void MissingTemplateMakesNoPoolAndNoInstance()
    {
        Assert.Null(Finish(_pools.CreatePool((ObjectTemplate?)null, 5)));
        Assert.Empty(_pools.InnerPools);

        var unset = new SceneObject("Unset").Spawn().Add(new Pool<CoinView>());
        Assert.Equal("No prefabRef for poll of CoinView", Assert.Throws<InvalidOperationException>(unset.Pop).Message);
    }

    [Fact]
    public void PoolInPlaceGoesThroughItsElementsBeforeItGrowsAndStartsOverOnReset()
    {
        CoinView[] ready = [new(), new()];
        var pool = new PoolInPlace<CoinView> { prefab = Coin, elements = [.. ready] };

        CoinView[] popped = [pool.Pop(), pool.Pop(), pool.Pop()];
        pool.Reset();
        // The list already holds three elements, so warming up to two adds none, and Reset keeps
        // the grown element while starting again from the first.
        pool.WarmUp(2);

        Assert.Equal(ready, popped[..2]);
        Assert.Equal(popped, pool.elements);
        Assert.Same(ready[0], pool.Pop());
    }

    /// <summary>
    /// Runs the game until the task is over, then reads its result. A failed task also counts as
    /// completed, and Result then throws its exception into the test.
    /// </summary>
    private T Finish<T>(Task<T> task)
    {
        _game.AdvanceUntil(() => task.IsCompleted);
        return task.Result;
    }

    private sealed class CoinView : Behaviour;
}
