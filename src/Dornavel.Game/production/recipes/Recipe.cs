namespace Dornavel.Game.Production;

/// <summary>One thing that a workshop makes: its name, and what goes into it.</summary>
public sealed record Recipe(Item Product, Phrase Name, IReadOnlyList<Ingredient> Inputs)
{
    /// <summary>Every input is needed in the same amount.</summary>
    public int Need => Product.t_bazr;

    public bool IsUnlockedAt(int level) => level >= Product.lvl;

    public bool IsCoveredBy(Resources resources) => Inputs.All(input => resources[input.Key].Value >= Need);

    public void TakeInputsFrom(Resources resources)
    {
        foreach (Ingredient input in Inputs)
        {
            if (marja.FindItem(input.Key) is { } goods)
                resources.TakeGoods(goods, Need);
            else
                resources[input.Key].Take(Need);
        }
    }
}

/// <summary>A product or coins, by key. It has a label where the inputs differ from one recipe of the workshop to the next.</summary>
public sealed record Ingredient(string Key, Phrase? Label = null);

/// <summary>A kind of building that produces, with its recipes in the order of their buttons.</summary>
public sealed record Workshop(string Kind, IReadOnlyList<Recipe> Recipes)
{
    /// <summary>What its animals say whenever the building is shown.</summary>
    public string? AnimalSound { get; init; }

    /// <summary>The loop that runs while it works.</summary>
    public string? MachineSound { get; init; }

    /// <summary>The recipe of a product key from the save, which may be anything.</summary>
    public Recipe? Find(string product) => Recipes.FirstOrDefault(recipe => recipe.Product.Key == product);
}
