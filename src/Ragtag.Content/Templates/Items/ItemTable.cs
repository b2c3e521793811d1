namespace Ragtag.Content.Templates;

/// <summary>One row for each thing the player can place. Within a tab, buttons stand in the order of their rows.</summary>
public static partial class ItemTable
{
    public static DataEquids Data { get; } =
        new([.. Fighters(), .. Titans(), .. Melee(), .. Ranged(), .. Armour(), .. Machines(), .. Explosives(), .. Creatures(), .. Mounts(), .. Special()]);

    /// <summary>Makes the rows of one kind of item.</summary>
    private sealed record Family(ItemCategory Category, ItemTab Tab, ItemRole Role, GearKind? Gear = null)
    {
        public Purchase? Shop { get; init; }

        /// <param name="template">The templates' name without its side.</param>
        /// <param name="video">It stays locked until a rewarded video has been watched.</param>
        /// <param name="right">The right template's whole name, for the three that are spelt oddly.</param>
        public Item Row(string handler, string template, string caption, int price, Blueprint blueprint, bool video = false, string? right = null)
        {
            Sided<string> names =
                Role == ItemRole.Fighter ? new($"{template}_Xanh_L", right ?? $"{template}_Do_R") : new($"{template}_L", right ?? $"{template}_R");
            return new Item
            {
                Handler = handler,
                Caption = caption,
                Price = price,
                Category = Category,
                Tab = Tab,
                Role = Role,
                Gear = Gear,
                Shop = Shop ?? Sold.Usually(Role, Gear),
                IsVideoLocked = video,
                Picture = blueprint.Picture,
                Templates = new(side => new Template(names[side], root => Build(blueprint, root, side))),
            };
        }

        private void Build(Blueprint blueprint, Entity root, Side side)
        {
            Rect picture = Art.Of(blueprint.Picture).Whole.Area;
            if (Role != ItemRole.Thing) root.Bulk = (int)(picture.Width * picture.Height);
            blueprint.Build(root, side);
        }
    }
}
