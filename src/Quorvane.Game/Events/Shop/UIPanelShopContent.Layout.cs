/*
 * Builds one shop row: portrait, title, description and a single button. The index is set first,
 * as the product id, the text style and the kind of button all derive from it. Each kind fills its
 * own button and label fields and leaves the others unset, so Initialize and OnCreate have to
 * branch the same way.
 */
namespace Quorvane.Game;

public sealed partial class UIPanelShopContent
{
    /// <summary>A description is a sentence, an amount with a line under it, or just an amount.</summary>
    TextStyle DescriptionStyle => IsPackage || m_index is VideoBoostRow or BoostRow ? Theme.Note
        : !IsGemRow && GameLobby.GrantOf(ProductId).SkipsVideos ? Theme.Gain.Sized(23)
        : Theme.Gain.Sized(30);

    internal static UIPanelShopContent Build(int index) => Kit.Row<UIPanelShopContent>((content, row) =>
    {
        content.m_index = index;
        row.Card.Name = $"{index:00}";
        row.Picture(isFramed: false).As(out content.m_portrait).SpriteName = Icons.OfRow(content.ProductId);
        row.Title().As(out content.m_strName);
        row.Paragraph(content.DescriptionStyle).As(out content.m_strDesc);

        if (content.IsVideoRow)
        {
            row.PriceButton(ButtonRole.Confirm, "").As(out content.m_btnVideo).Price.As(out content.m_strVideoRemainTime);
        }
        else if (content.IsGemRow)
        {
            row.PriceButton(ButtonRole.Gems, "").As(out content.m_btnBuyFromGem).Price.As(out content.m_strBuyFromGem);
        }
        else if (content.IsPackage)
        {
            // The label is the button's caption here, as a package's price appears in its popup
            // instead.
            row.Button(ButtonRole.Plain, "").As(out content.m_btnBuyFromDollar).Caption.As(out content.m_strBuyFromDollar);
            content.m_obSoldSeal = content.Portrait.Picture("QuestSeal", 58).At(30, -28).Object;
        }
        else
        {
            row.PriceButton(ButtonRole.Plain, "Buy").As(out content.m_btnBuyFromDollar).Price.As(out content.m_strBuyFromDollar);
        }
    });
}
