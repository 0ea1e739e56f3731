/*
 * Holds the recipes in memory and finds a dish's list from its identifier. The lists start empty;
 * EnsureFilled copies the recipes from DishCatalog.Tables into them once, through RecipeList.
 * After that, FindDish compares them with a set of ingredients, and getIngridientsList hands one
 * out. Both call EnsureFilled before they read, because an unfilled list has no entries and
 * compareList would match it to an empty set of ingredients.
 */
using System.Diagnostics;

namespace Fryhaven.Game.Data;

/// <summary>The recipe lists, one per dish, each named exactly as its dish identifier.</summary>
public sealed partial class ProductsGame
{
    /// <summary>
    /// Readonly fixes the list object, not its entries. Callers of getIngridientsList receive this
    /// same object, so adding a third entry to a two-item recipe would stop FindDish from matching
    /// the two-item set, as the counts would differ.
    /// </summary>
    private readonly List<string> T1_A1 = [];
    private readonly List<string> T1_A2 = [];
    private readonly List<string> T1_A3 = [];
    private readonly List<string> T1_A4 = [];
    private readonly List<string> T1_A5 = [];
    private readonly List<string> T1_B1 = [];
    private readonly List<string> T2_A0 = [];
    private readonly List<string> T2_A1 = [];
    private readonly List<string> T2_A2 = [];
    private readonly List<string> T2_A3 = [];
    private readonly List<string> T2_A4 = [];
    private readonly List<string> T2_B1 = [];
    private readonly List<string> T2_B2 = [];
    private readonly List<string> T2_C1 = [];
    private readonly List<string> T2_D1 = [];
    private readonly List<string> T3_A1 = [];
    private readonly List<string> T3_A2 = [];
    private readonly List<string> T3_A3 = [];
    private readonly List<string> T3_A4 = [];
    private readonly List<string> T3_B1 = [];
    private readonly List<string> T3_B2 = [];
    private readonly List<string> T3_B3 = [];
    private readonly List<string> T3_B4 = [];
    private readonly List<string> T3_C1 = [];
    private readonly List<string> T3_D1 = [];
    private readonly List<string> T4_A1 = [];
    private readonly List<string> T4_A2 = [];
    private readonly List<string> T4_A3 = [];
    private readonly List<string> T4_A4 = [];
    private readonly List<string> T4_B1 = [];
    private readonly List<string> T4_B2 = [];
    private readonly List<string> T4_B3 = [];
    private readonly List<string> T4_B4 = [];
    private readonly List<string> T4_C1 = [];
    private readonly List<string> T4_D1 = [];

    /// <summary>
    /// Returns the field's own list, which is why EnsureFilled can fill it through this call. Names
    /// match exactly, including case. A dish added to DishCatalog.Tables needs a field and an arm
    /// here, or the first fill throws. getIngridientsList asks IsOrderable first, so a name refused
    /// there yields null and never reaches the throw.
    /// </summary>
    private List<string> RecipeList(string dish) => dish switch
    {
        "T1_A1" => T1_A1,
        "T1_A2" => T1_A2,
        "T1_A3" => T1_A3,
        "T1_A4" => T1_A4,
        "T1_A5" => T1_A5,
        "T1_B1" => T1_B1,
        "T2_A0" => T2_A0,
        "T2_A1" => T2_A1,
        "T2_A2" => T2_A2,
        "T2_A3" => T2_A3,
        "T2_A4" => T2_A4,
        "T2_B1" => T2_B1,
        "T2_B2" => T2_B2,
        "T2_C1" => T2_C1,
        "T2_D1" => T2_D1,
        "T3_A1" => T3_A1,
        "T3_A2" => T3_A2,
        "T3_A3" => T3_A3,
        "T3_A4" => T3_A4,
        "T3_B1" => T3_B1,
        "T3_B2" => T3_B2,
        "T3_B3" => T3_B3,
        "T3_B4" => T3_B4,
        "T3_C1" => T3_C1,
        "T3_D1" => T3_D1,
        "T4_A1" => T4_A1,
        "T4_A2" => T4_A2,
        "T4_A3" => T4_A3,
        "T4_A4" => T4_A4,
        "T4_B1" => T4_B1,
        "T4_B2" => T4_B2,
        "T4_B3" => T4_B3,
        "T4_B4" => T4_B4,
        "T4_C1" => T4_C1,
        "T4_D1" => T4_D1,
        _ => throw new UnreachableException($"No recipe list is named {dish}."),
    };
}
