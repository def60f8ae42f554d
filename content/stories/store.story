story 19101
  tw 福夫人
  cn 福夫人
  jp お福さん
  en Madam Fuku
picture 31
music 7
enter hero left from-left
narrator
  tw 轉過彎，路中間有個攤子。茶已經倒好了，溫度正好。
  cn 拐过弯，路当中有个摊子。茶已经倒好了，不凉不烫。
  jp 角を曲がると、道のまんなかに店が出ていた。お茶がもう注いである。飲みごろだった。
  en Round the bend, in the middle of the road, was a stall. The tea had been poured, and was just cool enough to drink.
enter fuku right fade
fuku smile
  tw 你遲到了，親愛的。我是福夫人。你缺的我都有，你還不知道自己缺的也有。
  cn 你来晚了，乖乖。我是福夫人。你缺的我都有，你还不知道自己缺的也有。
  jp 遅かったねえ。あたしはお福。入り用なものは何でもあるよ。まだ入り用と気づいてないものもね。
  en You're late, dear. Madam Fuku. I have everything you need, and several things you don't know you need yet.
hero surprised
  tw {這麼黑，到處都是發狂的式神，妳還開店？|方圓十里只有我一個客人。這生意划不來吧。}
  cn {这么黑，到处是发狂的式神，您还开张？|方圆十里就我一个客人。这买卖不划算吧。}
  jp {こんなに暗くて、式神も暴れてるのに、お店？|十里四方に客は僕ひとり。採算が合わないでしょう。}
  en {You're open? In the dark? With wild spirits everywhere?|I'm the only customer for ten miles. This can't be profitable.}
fuku closed
  tw 貓在暗處看得最清楚。我瞧瞧……有了，「<n/>」。你的帳戶上星期就開好了。
  cn 猫在暗处看得最清楚。我瞧瞧……有了，“<n/>”。你的户头上礼拜就开好了。
  jp 猫は暗いほうがよく見えるのさ。どれ……あった、「<n/>」。先週から帳面に載ってるよ。
  en A cat sees best in the dark. Now, let me look... Here we are. "<n/>". I opened your account last week.
hero worried
  tw 上星期燈還沒熄啊。
  cn 上礼拜灯还没灭呢。
  jp 先週は、まだ灯籠は消えてなかった{よ|はずです}。
  en Last week the lanterns hadn't gone out.
move fuku nod
fuku laugh
  tw 所以才叫會做生意呀。
  cn 所以才叫会做买卖呀。
  jp だから商売上手っていうのさ。
  en And wasn't I proved right?
fuku neutral
  tw 箱子裡是裝備，籤筒裡是想找伴的式神。不\u2060退\u2060貨，尤其是會咬人的。
  cn 箱子里是装备，签筒里是想找伴儿的式神。概\u2060不\u2060退\u2060货，尤其是会咬人的。
  jp 箱には道具、くじには連れを探してる式神。返品はお断りだよ。噛むやつは特に。
  en Gear in the boxes, and spirits who'd like a bit of company in the lucky draw. No returns, especially if it bites.
hero neutral
  tw 我往上走以後，要去哪裡找妳？
  cn 我往上走了以后，上哪儿找您？
  jp この先で用があるときは、どこへ行けば{いい|いいですか}？
  en Where will I find you, once I'm further up?
fuku smile
  tw 前面一點點。永遠是前面一點點。來，慢慢看。
  cn 前头一点儿。永远是前头一点儿。来，慢慢看。
  jp ちょいと先さ。いつだって、ちょいと先。さ、見ておいき。
  en Just ahead, dear. Always just ahead. Now, have a good look round.
