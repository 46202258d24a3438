using System.ComponentModel;

namespace Vantorra.Client.Shop;

/// <summary>How the store sells a product. The description is the platform side's name for it.</summary>
[Stored]
public enum QZPurchaseType
{
    [Description("NONE")]
    NONE,

    [Description("INAPP")]
    CONSUMABLE,

    [Description("INAPP")]
    NON_CONSUMABLE,

    [Description("SUBS")]
    SUBSCRIPTION,
}

/// <summary>The outcome of a billing call. The platform side sends a member's name.</summary>
[Stored]
public enum QZIAPErrorCodes
{
    NONE = 0,
    PURCHASED_FAILED = 3,
    INITIALIZATION_SUCCESS_WITH_ERROR,
    CRITICAL_INITIALIZATION_ERROR,
    PAYMENT_DISABLED_FROM_SETTINGS,
    CONSUME_LIMIT_ACCEED,
    ITEM_NOT_PURCHASED,
    ITEM_ALREADY_OWNED,
    NETWORK_NOT_CONNECTED,
    INTERNET_NOT_CONNECTED,
}

/// <summary>The outcome of the billing client's set-up.</summary>
public enum BillingResponse
{
    NONE,
    OK,
    ERROR_IN_INITIALIZATION,
    PURCHASE_FAILED,
    PURCHASE_SUCCESS,
}

/// <summary>How the rest of a subscription's period is settled when it is switched. Sent by name.</summary>
public enum QZProrationType
{
    DEFERRED,
    IMMEDIATE_WITHOUT_PRORATION,
    IMMEDIATE_AND_CHARGE_PRORATED_PRICE,
    IMMEDIATE_WITH_TIME_PRORATION,
}
