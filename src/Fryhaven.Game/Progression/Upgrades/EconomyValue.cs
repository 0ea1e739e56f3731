using System.Reflection;
using Fryhaven.Game.Data;

namespace Fryhaven.Game.Progression.Upgrades;

/// <summary>One price or time of the economy store, named as its accessor, read and written through that accessor.</summary>
public sealed class EconomyValue
{
    private readonly PropertyInfo property;

    public EconomyValue(string accessorName)
    {
        property = typeof(GameEconomy).GetProperty(accessorName, BindingFlags.Public | BindingFlags.Instance) is { PropertyType: var type } found
            && type == typeof(int) && found.CanRead && found.CanWrite
            ? found
            : throw new ArgumentException($"The economy store has no price or time called \"{accessorName}\".", nameof(accessorName));
        Name = accessorName;
    }

    public string Name { get; }

    public int read(GameEconomy economy) => (int)property.GetValue(economy)!;

    public void write(GameEconomy economy, int value) => property.SetValue(economy, value);
}
