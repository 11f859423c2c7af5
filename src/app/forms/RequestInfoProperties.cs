/*
 * Gives the request for information a properties type of its own, by which its view and mediator
 * are bound.
 */
namespace AppAssetsCode.Properties.Lobby;

public sealed class RequestInfoProperties : LeadFormProperties;
