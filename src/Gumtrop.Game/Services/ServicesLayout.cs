/*
 * Creates the start-up services in the order listed and hands them to the root node in one call;
 * the privacy manager comes from PrivacyLayout.
 */
using RodurOroviv.KelvoLibs.AdsManager.CustomizableScripts;

namespace Gumtrop.Services;

/// <summary>The services that wake with the first scene.</summary>
public static class ServicesLayout
{
    public static void Build(Node root) => root.Holding(
        new FirstExecution(),
        new FirebaseController(),
        new FirebaseCrashlytics(),
        new AdjustController(),
        new AdjustEventController(),
        PrivacyLayout.Manager(),
        new AppOpenAdManager(),
        new MyAdManager(),
        new CrossPromoController(),
        new NotificationsManager());
}
