namespace com.kestrova.model.vo.leads;

public sealed class LeadPricesUserDataScreenVO : LeadsPriceScreenVO;
