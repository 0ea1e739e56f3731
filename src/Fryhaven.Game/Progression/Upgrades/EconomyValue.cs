using System.Reflection;
using Fryhaven.Game.Data;

namespace Fryhaven.Game.Progression.Upgrades;

/// <summary>
/// One price or time of the economy store, named as its accessor, read and written through that accessor. The
/// accessor is found by name once and called through delegates bound to it, so a read is a plain call: reflection's
/// own invoke would build and compile a stub for each accessor on the frame that first reads it twice (the target
/// screen and the upgrade window read dozens of prices as they open).
/// </summary>
public sealed class EconomyValue
{
    private readonly Func<GameEconomy, int> get;
    private readonly Action<GameEconomy, int> set;

    public EconomyValue(string accessorName)
    {
        var property = typeof(GameEconomy).GetProperty(accessorName, BindingFlags.Public | BindingFlags.Instance) is { PropertyType: var type } found
            && type == typeof(int) && found.GetMethod is not null && found.SetMethod is not null
            ? found
            : throw new ArgumentException($"The economy store has no price or time called \"{accessorName}\".", nameof(accessorName));
        get = property.GetMethod!.CreateDelegate<Func<GameEconomy, int>>();
        set = property.SetMethod!.CreateDelegate<Action<GameEconomy, int>>();
        Name = accessorName;
    }

    public string Name { get; }

    public int read(GameEconomy economy) => get(economy);

    public void write(GameEconomy economy, int value) => set(economy, value);
}
