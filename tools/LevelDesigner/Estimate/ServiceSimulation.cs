using Fryhaven.Game.Data.Levels;
using Fryhaven.LevelDesigner.Kitchen;

namespace Fryhaven.LevelDesigner.Estimate;

/// <summary>
/// Plays a sub-level the way the level controller runs it, with a player who makes one dish after another at a
/// steady pace. Customers come on the fixed schedule (3, 8, 15 and 24 seconds, the clock starting with the first)
/// and then one per departure; each waits Customer Time / 3, / 2 or in full for an order of 1, 2 or 3 dishes, is
/// angry after half of that and walks out at the end of it, paying for what it got. The player serves the
/// customers in the order they came, a dish every <see cref="Pace.SecondsPerDish"/>, except that the first dish
/// after standing idle takes its full time from raw. When the clock runs out, customers still at the counter
/// leave without paying. Time runs in tenths of a second, so a run gives the same result on every machine, and the
/// clock and the patience are worked out in 64 bits, so any value a level file can hold plays out as it says.
/// </summary>
public static class ServiceSimulation
{
    private const int TicksPerSecond = 10;
    private static readonly int[] ScheduleTicks = [30, 80, 150, 240];
    private static readonly int LimitTicks = 3600 * TicksPerSecond;

    public static SimulationResult Run(SubLevelData level, KitchenModel kitchen, double speed = 1)
    {
        var orders = level.Customers;
        var pace = Pace.Of(kitchen, orders.SelectMany(o => o));
        var run = new Play(level, kitchen, Ticks(pace.SecondsPerDish / speed), speed);
        return run.Result();
    }

    private static int Ticks(double seconds) => Math.Max(1, (int)Math.Round(seconds * TicksPerSecond, MidpointRounding.AwayFromZero));

    private sealed class Play(SubLevelData level, KitchenModel kitchen, int dishTicks, double speed)
    {
        private readonly IReadOnlyList<IReadOnlyList<string>> orders = level.Customers;
        private readonly List<Visit> atCounter = [];
        private readonly List<int> departures = [];
        private int dishes;
        private int coins;
        private int likes;
        private int walkOuts;
        private int sent;
        private int settled;
        private int lastSettle;

        public SimulationResult Result()
        {
            var clockEnd = level.Time > 0 ? ScheduleTicks[0] + ((long)level.Time * TicksPerSecond) : long.MaxValue;
            var schedule = 0;
            Visit? working = null;
            var workDone = 0;
            var idle = true;
            for (var tick = 0; tick < clockEnd && tick < LimitTicks; tick++)
            {
                while (schedule < ScheduleTicks.Length && ScheduleTicks[schedule] == tick)
                {
                    schedule++;
                    Send(tick);
                }

                for (var d = departures.RemoveAll(t => t == tick); d > 0; d--)
                {
                    Send(tick);
                }

                if (working is not null && tick >= workDone)
                {
                    Serve(working, tick);
                    working = null;
                }

                foreach (var visit in atCounter.Where(v => tick - v.ReadyAt >= v.Patience).ToList())
                {
                    walkOuts++;
                    Settle(visit, tick, pleased: false);
                }

                if (working is { Settled: true })
                {
                    working = null;
                }

                if (working is null)
                {
                    working = atCounter.FirstOrDefault(v => v.ReadyAt <= tick && v.Assigned < v.Order.Count);
                    if (working is null)
                    {
                        idle = true;
                    }
                    else
                    {
                        var dish = kitchen.Work(working.Order[working.Assigned++]);
                        workDone = tick + (idle ? Math.Max(dishTicks, Ticks(dish.LatencySeconds / speed)) : dishTicks);
                        idle = false;
                    }
                }

                if (level.Time <= 0 && settled == orders.Count)
                {
                    break;
                }
            }

            var listRanOut = level.Time > 0 && settled == orders.Count;
            return new SimulationResult(dishes, coins, likes, walkOuts, settled, sent, listRanOut, (level.Time > 0 && !listRanOut ? clockEnd : lastSettle) / (double)TicksPerSecond);
        }

        private void Send(int tick)
        {
            if (sent >= orders.Count)
            {
                return;
            }

            var order = orders[sent++];
            var full = (long)level.CustomerTime * TicksPerSecond;
            var patience = order.Count switch
            {
                1 => full / 3,
                2 => full / 2,
                _ => full,
            };
            atCounter.Add(new Visit(order, tick + Ticks(SteadyPlayer.WalkInSeconds), patience));
        }

        private void Serve(Visit visit, int tick)
        {
            if (visit.Settled)
            {
                return;
            }

            visit.Bill += kitchen.Work(visit.Order[visit.Served]).Price;
            visit.Served++;
            if (visit.Served == visit.Order.Count)
            {
                Settle(visit, tick, pleased: 2 * (tick - visit.ReadyAt) < visit.Patience);
            }
        }

        private void Settle(Visit visit, int tick, bool pleased)
        {
            visit.Settled = true;
            atCounter.Remove(visit);
            settled++;
            dishes += visit.Served;
            coins += visit.Bill;
            likes += pleased ? 1 : 0;
            lastSettle = tick;
            departures.Add(tick + Ticks(SteadyPlayer.SettleSeconds));
        }
    }

    private sealed class Visit(IReadOnlyList<string> order, int readyAt, long patience)
    {
        public IReadOnlyList<string> Order { get; } = order;

        public int ReadyAt { get; } = readyAt;

        public long Patience { get; } = patience;

        public int Assigned { get; set; }

        public int Served { get; set; }

        public int Bill { get; set; }

        public bool Settled { get; set; }
    }
}
