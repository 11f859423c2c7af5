/*
 * Gathers the client's data and the priced budget into one JSON tree, posts it as the form field
 * "json" and waits for the answer in a routine. Execute fills the tree through AddUserNode and
 * AddBudgetNode, and the latter hangs the item list under the budget. The amounts are read from
 * the model as the last calculation left them; nothing is priced again here. The outcome goes out
 * through budgetAnsweredSignal while the configurator is open, and afterwards only a failure is
 * reported, as a notice on the stage.
 */
using System.Collections;
using System.Globalization;
using com.kestrova.model.vo.leads;
using com.kestrova.priceconfigurator.config;

namespace com.kestrova.priceconfigurator.command;

/// <summary>Posts the client's data and the whole budget as one JSON document. What is absent goes as the empty text.</summary>
public sealed class SendUserBudgetCommand : Command
{
    public const string FailureText = "No se ha podido enviar el presupuesto. Por favor inténtalo de nuevo.";

    /// <summary>
    /// Each text is both the id looked up in the user data and the key written to the JSON, so
    /// changing one alters both.
    /// </summary>
    static readonly string[] UserFields = ["name", "surname", "email", "phone", "company", "location"];

    readonly DataNode _rootNode = new();

    /// <summary>
    /// This and priceConfigVO have the types that SendUserPriceConfigSignal carries, whereas the
    /// amounts come from the shared priceModel.
    /// </summary>
    [Inject] public required UserDataVO userData { get; init; }
    [Inject] public required PriceConfigVO priceConfigVO { get; init; }
    [Inject] public required PriceModel priceModel { get; init; }
    [Inject] public required SceneObject contextView { get; init; }
    [Inject] public required BudgetAnsweredSignal budgetAnsweredSignal { get; init; }

    /// <summary>A decimal with a point and no exponent: seven significant digits, or all those of a longer whole number.</summary>
    public static string Plain(float number) => MathF.Abs(number) < 1e7f
        ? ((decimal)number).ToString("0.############################", CultureInfo.InvariantCulture)
        : ((double)number).ToString("F0", CultureInfo.InvariantCulture);

    public override void Execute()
    {
        AddUserNode();
        AddBudgetNode();
        var json = _rootNode.ToString();
        Log.Debug("Sending json: " + json);

        // The routine has no owner, so that it sees the answer even when the configurator has been closed.
        Routine.Start(WaitForRequest(HttpCall.Post(ServerConfig.GetBudgetURL()).AddField("json", json).Send()));
    }

    static DataNode ItemNode(PriceTypeVO item)
    {
        var node = new DataNode
        {
            [PriceTypeVO.TypeKey] = item.type ?? "",
            [PriceTypeVO.PriceKey] = item.price,
            [PriceTypeVO.IncludesCoefKey] = item.includesCoef,
            [PriceTypeVO.RequiredKey] = item.required,
            [PriceTypeVO.IsExtraKey] = item.isExtra,
            [PriceTypeVO.ShowInSummaryKey] = item.showInSummary,
        };
        // The summary key is left out altogether for an item that is not shown in the summary.
        if (item.showInSummary)
            node[PriceTypeVO.SummaryKey] = item.summary ?? "";
        node["units"] = item.units;
        return node;
    }

    void AddUserNode()
    {
        _rootNode["user"] = new();
        // A value that is not found becomes the empty text, so all six keys are present in every
        // document.
        foreach (var id in UserFields)
            _rootNode["user"][id] = userData.FindValue(id) ?? "";
    }

    void AddBudgetNode()
    {
        // Amounts go as text made by Plain, so the device's culture cannot change the decimal
        // sign: 1234.5 is sent as "1234.5" even where a comma is usual. With a final price of 3861
        // and a discount of 10, discountValue is "386" and finalPriceWithDiscount "3475".
        _rootNode["budget"] = new()
        {
            ["area"] = Plain(priceModel.area),
            ["flats"] = Plain(priceModel.flats),
            ["coef"] = Plain(priceModel.coef),
            ["costPrice"] = Plain(priceModel.costPrice),
            ["costWithMargin"] = Plain(priceModel.costWithMargin),
            ["finalPrice"] = Plain(priceModel.finalPrice),
            ["finalPriceWithDiscount"] = Plain(priceModel.finalPriceWithDiscount),
            ["priceConfigVersion"] = priceConfigVO.version ?? "",
            ["margin"] = Plain(priceConfigVO.margin),
            ["salesMargin"] = Plain(priceConfigVO.sales),
            ["salesAgent"] = priceModel.currentSalesAgent ?? "",
            ["discount"] = Plain(priceModel.discount),
            ["discountValue"] = Plain(priceModel.discountValue),
        };
        // This has to follow the assignment above, which replaces the whole budget node and would
        // drop a list added earlier.
        AddPriceTypesForBudget();
    }

    /// <summary>
    /// Items with zero units are sent too, unlike in the printed summary, which leaves them out.
    /// </summary>
    void AddPriceTypesForBudget() => _rootNode["budget"]["priceTypes"] = DataNode.ArrayOf(priceConfigVO.prices.Select(ItemNode));

    IEnumerator WaitForRequest(HttpCall request)
    {
        // The answer is read only once the request is done, which is what the null-forgiving
        // operator below relies on.
        yield return Wait.Until(() => request.IsDone);
        var answer = request.Answer!;
        var isAcknowledged = answer.IsAcknowledged;
        Log.Debug(isAcknowledged ? "WWW Ok!: " + answer.Text : "WWW error: " + (answer.Problem ?? answer.Text));
        // Closing the configurator destroys the context view, and with it gone the signal is not
        // sent. A success then passes silently, while a failure still reaches the user through the
        // stage.
        if (contextView.IsAlive)
            budgetAnsweredSignal.Dispatch(isAcknowledged);
        else if (!isAcknowledged)
            Stage.Add(Ui.Notice(Icons.Alert, FailureText));
    }
}
