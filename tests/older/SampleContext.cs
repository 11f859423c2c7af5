/*
 * Builds the small application context that tests run the older services in. Start creates a root,
 * constructs the context on it and selects the promotion, while mapBindings supplies the models,
 * services, commands and mediator that the injector hands out.
 */
using com.kestrova;
using com.kestrova.controller;
using com.kestrova.lobby.model;
using com.kestrova.lobby.signal;
using com.kestrova.model;
using com.kestrova.model.assetbundle;
using com.kestrova.service;
using com.kestrova.signal;
using Kestrova.Framework.Models;
using Kestrova.Framework.Models.Impl;
using Kestrova.Wiring;

namespace Kestrova.Tests.Older;

/// <summary>A context with the shared models and services, for the promotion "p12".</summary>
public sealed class SampleContext(ContextRoot root) : SignalContext2(root)
{
    public static Context Start()
    {
        var root = new SampleRoot();
        // Keeps the root object alive when a scene is loaded, so the context is not lost with the
        // scene.
        Stage.KeepAcrossLoads(new SceneObject("Root").With(root));
        var context = new SampleContext(root);
        // Needs the bindings to be in place. The model is a singleton, so whatever else asks this
        // injector for it sees "p12" too.
        context.Injector.Get<ICustomizerModel>().SetPromotionId("p12");
        return context;
    }

    protected override void mapBindings()
    {
        base.mapBindings();
        Injector.Singleton<StartSignal>();
        Injector.Singleton<ShowRetryErrorSignal>();
        Injector.Singleton<ICustomizerModel, CustomizerModel>();
        Injector.Singleton<IAppModel, AppModel>();
        Injector.Singleton<LobbyModel>();
        Injector.Singleton<AssetBundleModel>();
        Injector.Singleton<LocalStorageService>();
        Injector.Singleton<SendAnalyticsService>();
        Commands.Bind<SendAnalyticsEventSignal, SendAnalyticsCommand>();
        Commands.Bind<ShowDebugConsoleSignal, ShowDebugConsoleCommand>();
        Commands.Bind<DebugCommandExecutedSignal, DebugCommandExecutedCommand>();
        Mediators.Bind<DebugView, DebugMediator>();
    }

    sealed class SampleRoot : ContextRoot;
}
