namespace Fryhaven.Game.Kitchen.Makers;

/// <summary>
/// A finished drink that waits at its machine (the table-2 cola, the table-3 orange juice): once a customer has
/// taken it, the machine is told so and may make the next one.
/// </summary>
public interface IDrinkAtMachine
{
    void drinkTakenFromMachine();
}
