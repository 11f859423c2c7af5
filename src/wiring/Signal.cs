namespace Kestrova.Wiring;
