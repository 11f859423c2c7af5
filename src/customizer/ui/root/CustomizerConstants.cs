/*
 * Holds the loading screen's text, set at its start and at each progress update.
 */
namespace com.kestrova.customizer.mediator.loader;

public static class CustomizerConstants
{
    public const string CARGANDO_CONFIGURADOR = "Cargando configurador...";
}
